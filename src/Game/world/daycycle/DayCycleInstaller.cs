/// <summary>
/// The homestead's day cycle with the look, music, clock and hints of each phase; its numbers come from
/// "Tuning/DayCycle". Provides the day cycle and the clock.
/// </summary>
public sealed class DayCycleInstaller : IFeatureInstaller
{
    public const string DayIndexSaveKey = "CurrentDayIndex";
    public const string TuningPath = "Tuning/DayCycle";

    /// <summary>
    /// Order matters here: the cycle is made first because the builders below hang their parts on
    /// it, and the clock comes before the phase jump that reads it. EnemiesInstaller later requires
    /// this cycle and fills its entitiesManager, so this installer has to run before that one.
    /// </summary>
    public void Install(SceneBuild scene)
    {
        var tuning = SceneBuild.Load<DayCycleTuning>(TuningPath);
        var root = new GameObject("Day Cycle");
        // Provide hands back the component it registers, so the object set up below is the same
        // one other installers get by type.
        var cycle = scene.Provide(root.AddComponent<DayCycleContext>());
        cycle.saveKey = DayIndexSaveKey;
        cycle.dayDuration = tuning.dayDuration;
        cycle.nightDuration = tuning.nightDuration;
        cycle.startNextDayDelay = tuning.startNextDayDelay;
        cycle.minEventsCooldown = tuning.minEventsCooldown;
        cycle.bloodMoonDuration = tuning.bloodMoonDuration;
        // A percentage: DayState compares it with a roll between 0 and 100, so 2 means about two
        // wins in a hundred rolls, with one roll per whole second of the day.
        cycle.bloodMoonChanceEachSecond = tuning.bloodMoonChanceEachSecond;
        // The entries are added to the cycle's own lists instead of handing over the asset's
        // lists, so a later change to the cycle's lists leaves the tuning asset as it was.
        cycle.daysToExcludeBloodMoon.AddRange(tuning.daysToExcludeBloodMoon);
        cycle.daysToForceIncludeBloodMoon.AddRange(tuning.daysToForceIncludeBloodMoon);
        // Created without spawn points or enemy kinds; EnemiesInstaller adds those, and NightState
        // asks this manager for the night's enemies.
        cycle.entitiesManager = root.AddComponent<EntitiesManager>();
        cycle.interstitialAdObject = root.AddComponent<InterstitialAdObject>();
        cycle.playerFainting = new GameObject("Player Fainting").AddComponent<PlayerFainting>();
        BuildDayEnvironment(cycle, tuning);
        var clock = scene.Provide(BuildClock(cycle, tuning));
        BuildAmbientMusic(cycle, tuning);
        var hints = root.AddComponent<DayCycleHints>();
        hints.dayCycleContext = cycle;
        hints.nightNotification = Assets.Load<NotificationData>("Notifications/NightIsComing");
        hints.bloodNotification = Assets.Load<NotificationData>("Notifications/BloodMoon");
        var developer = new GameObject("Day Cycle Developer");
        developer.AddComponent<DayCycleDeveloperKeys>().dayCycleContext = cycle;
        var jump = developer.AddComponent<DayCyclePhaseJump>();
        // The jump's update returns early while either the cycle or the clock is missing, so both
        // must be set for a requested phase to be reached.
        jump.dayCycleContext = cycle;
        jump.clock = clock;
    }

    private static void BuildDayEnvironment(DayCycleContext cycle, DayCycleTuning tuning)
    {
        var env = new GameObject("Day Environment");
        cycle.fogManager = env.AddComponent<FogManager>();
        // Colour, density and halo share one speed so that the parts of the fog drift to a new
        // phase together.
        cycle.fogManager.changeFogColorSpeed = tuning.fogChangeSpeed;
        cycle.fogManager.changeDensitySpeed = tuning.fogChangeSpeed;
        cycle.fogManager.changeHaloSpeed = tuning.fogChangeSpeed;
        RenderSettings.Current.SkyBlendSpeed = tuning.skyChangeSpeed;
        RenderSettings.Current.AmbientBlendSpeed = tuning.skyChangeSpeed;
        cycle.skyLightManager = env.AddComponent<SkyLightManager>();
        cycle.skyLightManager.sunLight = RenderSettings.Current.Sun;
        // Without a sun in the render settings this stays null instead of failing the install.
        cycle.skyLightManager.sunTransform = RenderSettings.Current.Sun?.Transform;
        cycle.skyboxManager = env.AddComponent<SkyboxManager>();
        cycle.lightmapManager = env.AddComponent<SceneLightmapManager>();
        // DayState and NightState pass their set to ApplyEnvironmentParameters as the phase
        // starts, so these belong on the cycle before its phases run.
        cycle.dayParameters = Assets.Load<DayEnvironmentParameters>("DayEnvironment/Day");
        cycle.nightParameters = Assets.Load<DayEnvironmentParameters>("DayEnvironment/Night");
        cycle.bloodMoonParameters = Assets.Load<DayEnvironmentParameters>("DayEnvironment/BloodMoon");
        var changer = env.AddComponent<DayCycleSceneChanger>();
        changer.dayContext = cycle;
        // Two groups of panes stand at the same windows and differ only in name and colour; the
        // changer is given one for the night and one for the blood moon.
        changer.showDuringNight.Add(LitWindows("Lit Windows", new Color(1f, 0.82f, 0.45f)));
        changer.showDuringBloodMoon.Add(LitWindows("Blood Moon Windows", new Color(1f, 0.45f, 0.25f)));
    }

    /// <summary>Glowing panes in front of the farmhouse's four windows.</summary>
    private static GameObject LitWindows(string name, Color glow)
    {
        // Distance of the panes from the wall. OutsideOnlyGlow receives the same number below, so
        // placement and check stay in step.
        const float offset = 0.3f;
        var group = Props.Group(name, HomesteadLayout.FarmhousePosition);
        var material = new Material(name, glow);
        // Half the house plus the gap, measured from the group at the farmhouse's position: a
        // width of 8 would put the side panes at 4.3 and -4.3. The window coordinates along the
        // walls are repeated in EnemiesInstaller's knocking points, so a moved window has to be
        // changed in both places.
        float hw = ModelLibrary.HouseWidth / 2 + offset, hd = ModelLibrary.HouseDepth / 2 + offset;
        (Vector3 At, Vector3 Out)[] panes =
        [
            (new Vector3(-2f, 1.45f, -hd), -Vector3.UnitZ), (new Vector3(-1.5f, 1.45f, hd), Vector3.UnitZ),
            (new Vector3(-hw, 1.45f, 0.5f), -Vector3.UnitX), (new Vector3(hw, 1.45f, -0.5f), Vector3.UnitX),
        ];
        foreach (var (at, outward) in panes)
        {
            var go = Props.Group("Window Glow", at, 0, group.Transform);
            var glowRenderer = go.AddComponent<BillboardRenderer>();
            glowRenderer.Size = new Vector2(0.8f, 0.86f);
            // The four panes of a group share one material, so a change to it recolours the whole
            // group.
            glowRenderer.SharedMaterial = material;
            var outside = go.AddComponent<OutsideOnlyGlow>();
            outside.glow = glowRenderer;
            outside.outward = outward;
            outside.wallOffset = offset;
        }
        return group;
    }

    private static InGameTimeManager BuildClock(DayCycleContext cycle, DayCycleTuning tuning)
    {
        var clock = new GameObject("In-Game Clock").AddComponent<InGameTimeManager>();
        clock.dayCycleContext = cycle;
        // Both start times are minutes since midnight, so 360 stands for 06:00; DayCyclePhaseJump
        // relies on the same unit when it compares the clock with 12 * 60 for noon.
        clock.dayStartTime = tuning.dayStartTime;
        clock.nightStartTime = tuning.nightStartTime;
        return clock;
    }

    private static void BuildAmbientMusic(DayCycleContext cycle, DayCycleTuning tuning)
    {
        var root = new GameObject("Ambient Music");
        var player = root.AddComponent<AmbientMusicPlayer>();
        player.fadeSpeed = tuning.musicFadeSpeed;
        var day = Assets.Load<AudioClip>(GameSounds.DayMusic);
        var night = Assets.Load<AudioClip>(GameSounds.NightMusic);
        var bloodMoon = Assets.Load<AudioClip>(GameSounds.BloodMoonMusic);
        foreach (var clip in new[] { day, night, bloodMoon })
        {
            // A clip that did not load gets no source, and the remaining tracks are still built;
            // the controller below then receives null for that phase.
            if (clip is null) continue;
            var source = new GameObject(clip.Name);
            source.Transform.SetParent(root.Transform, false);
            var audio = source.AddComponent<AudioSource>();
            audio.Clip = clip;
            audio.Loop = true;
            // The track loops from the start but is silent, so a change of music only needs
            // volumes to move; MaxVolume below gives the player the level to use for it.
            audio.Volume = 0f;
            audio.OutputGroup = Runtime.Current.Audio.Mixer.Music;
            audio.PlayOnAwake = true;
            player.sources.Add(new AmbientMusicSource { Source = audio, MaxVolume = tuning.musicMaxVolume });
        }
        var controller = root.AddComponent<DayCycleAmbientMusicController>();
        controller.dayCycleContext = cycle;
        controller.ambientMusicPlayer = player;
        // These are the same clip objects the sources hold, so a phase's clip can be matched to
        // its source by reference.
        controller.dayClip = day;
        controller.nightClip = night;
        controller.bloodClip = bloodMoon;
    }
}
