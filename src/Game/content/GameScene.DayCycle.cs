/// <summary>
/// The day cycle of the homestead: about ten real minutes from dawn to dawn (375 s of day, 225 s of night), a blood
/// moon roughly every third day after the first two, a forced one on day 3, and the look, music and clock of each phase.
/// </summary>
public static partial class GameScene
{
    /// <summary>
    /// The key under which the cycle keeps its day index. A day stored under one text is not found
    /// under another, so keep it stable.
    /// </summary>
    public const string DayIndexSaveKey = "CurrentDayIndex";

    /// <summary>
    /// Makes the cycle first, because the builders below all take it and either fill in its fields
    /// or store a reference to it. The clock is kept in a local since the phase jump at the end
    /// needs it too.
    /// </summary>
    private static void BuildDayCycle()
    {
        var root = new GameObject("Day Cycle");
        var cycle = root.AddComponent<DayCycleContext>();
        cycle.saveKey = DayIndexSaveKey;
        // These two lengths belong together with the clock's start times in BuildClock; see there
        // before changing one alone.
        cycle.dayDuration = 375f;
        cycle.nightDuration = 225f;
        cycle.startNextDayDelay = 3f;
        cycle.minEventsCooldown = 120f;
        cycle.bloodMoonDuration = 90f;
        cycle.bloodMoonChanceEachSecond = 0.1f;
        // Day indices count from zero: 0 and 1 are the first two days, so the forced index 3 below
        // is the fourth day played.
        cycle.daysToExcludeBloodMoon.AddRange([0, 1]);
        cycle.daysToForceIncludeBloodMoon.Add(3);
        cycle.entitiesManager = root.AddComponent<EntitiesManager>();
        cycle.interstitialAdObject = root.AddComponent<InterstitialAdObject>();
        cycle.playerFainting = new GameObject("Player Fainting").AddComponent<PlayerFainting>();
        BuildDayEnvironment(cycle);
        var clock = BuildClock(cycle);
        BuildAmbientMusic(cycle);
        BuildDayHud(cycle);
        DayTasksScene.Build(cycle);
        var hints = root.AddComponent<DayCycleHints>();
        hints.dayCycleContext = cycle;
        hints.nightNotification = Assets.Load<NotificationData>("Notifications/NightIsComing");
        hints.bloodNotification = Assets.Load<NotificationData>("Notifications/BloodMoon");
        var developer = new GameObject("Day Cycle Developer");
        developer.AddComponent<DayCycleDeveloperKeys>().dayCycleContext = cycle;
        var jump = developer.AddComponent<DayCyclePhaseJump>();
        jump.dayCycleContext = cycle;
        jump.clock = clock;
    }

    /// <summary>
    /// Puts the fog, light, sky and lightmap managers on one object and hands them to the cycle,
    /// along with one parameter set per phase.
    /// </summary>
    private static void BuildDayEnvironment(DayCycleContext cycle)
    {
        var env = new GameObject("Day Environment");
        cycle.fogManager = env.AddComponent<FogManager>();
        cycle.fogManager.changeFogColorSpeed = 0.5f;
        cycle.fogManager.changeDensitySpeed = 0.5f;
        cycle.fogManager.changeHaloSpeed = 0.5f;
        cycle.skyLightManager = env.AddComponent<SkyLightManager>();
        // The sun is read once, here, so it must already be in the render settings. With no sun,
        // both the light and its transform stay null.
        cycle.skyLightManager.sunLight = RenderSettings.Current.Sun;
        cycle.skyLightManager.sunTransform = RenderSettings.Current.Sun?.Transform;
        cycle.skyboxManager = env.AddComponent<SkyboxManager>();
        cycle.lightmapManager = env.AddComponent<SceneLightmapManager>();
        cycle.dayParameters = Assets.Load<DayEnvironmentParameters>("DayEnvironment/Day");
        cycle.nightParameters = Assets.Load<DayEnvironmentParameters>("DayEnvironment/Night");
        cycle.bloodMoonParameters = Assets.Load<DayEnvironmentParameters>("DayEnvironment/BloodMoon");
        var changer = env.AddComponent<DayCycleSceneChanger>();
        changer.dayContext = cycle;
        // Both groups put panes in the same four places and differ only in name and colour, the
        // blood moon's being redder. They are separate objects so that each phase can show its
        // own.
        changer.showDuringNight.Add(LitWindows("Lit Windows", new Color(1f, 0.82f, 0.45f)));
        changer.showDuringBloodMoon.Add(LitWindows("Blood Moon Windows", new Color(1f, 0.45f, 0.25f)));
    }

    /// <summary>Glowing panes in front of the farmhouse's four windows.</summary>
    private static GameObject LitWindows(string name, Color glow)
    {
        // The panes hang under one group object, so switching that object switches all four. Their
        // positions are relative to the farmhouse.
        var group = Props.Group(name, FarmhousePosition);
        var material = new Material(name, glow);
        // Half the house's size plus 0.3, so the panes stand just outside the walls and are not
        // hidden inside them.
        float hw = ModelLibrary.HouseWidth / 2 + 0.3f, hd = ModelLibrary.HouseDepth / 2 + 0.3f;
        // One pane each on the -z, +z, -x and +x sides, all at the same height. The house model's
        // windows do not move these; a change there has to be repeated here.
        foreach (var pane in new[] { new Vector3(-2f, 1.45f, -hd), new Vector3(-1.5f, 1.45f, hd), new Vector3(-hw, 1.45f, 0.5f), new Vector3(hw, 1.45f, -0.5f) })
        {
            var go = Props.Group("Window Glow", pane, 0, group.Transform);
            var glowRenderer = go.AddComponent<BillboardRenderer>();
            glowRenderer.Size = new Vector2(0.8f, 0.86f);
            glowRenderer.SharedMaterial = material;
        }
        return group;
    }

    /// <summary>
    /// Start times are minutes since midnight: 360 is 6:00 and 1260 is 21:00. The day covers 900
    /// clock minutes in 375 s and the night 540 in 225 s, both 2.4 minutes a second. Changing a
    /// length or a start time alone makes the two phases run at different rates.
    /// </summary>
    private static InGameTimeManager BuildClock(DayCycleContext cycle)
    {
        var clock = new GameObject("In-Game Clock").AddComponent<InGameTimeManager>();
        clock.dayCycleContext = cycle;
        clock.dayStartTime = 6 * 60;
        clock.nightStartTime = 21 * 60;
        return clock;
    }

    /// <summary>
    /// Gives each clip its own looping source that starts at volume 0, so a change of phase can
    /// fade between sources instead of restarting one.
    /// </summary>
    private static void BuildAmbientMusic(DayCycleContext cycle)
    {
        var root = new GameObject("Ambient Music");
        var player = root.AddComponent<AmbientMusicPlayer>();
        player.fadeSpeed = 0.25f;
        var day = Assets.Load<AudioClip>(GameSounds.DayMusic);
        var night = Assets.Load<AudioClip>(GameSounds.NightMusic);
        var bloodMoon = Assets.Load<AudioClip>(GameSounds.BloodMoonMusic);
        foreach (var clip in new[] { day, night, bloodMoon })
        {
            // A missing clip gets no source, and the check must come before the name is read. The
            // controller below still receives null for that phase.
            if (clip is null) continue;
            var source = new GameObject(clip.Name);
            source.Transform.SetParent(root.Transform, false);
            var audio = source.AddComponent<AudioSource>();
            audio.Clip = clip;
            audio.Loop = true;
            audio.Volume = 0f;
            audio.OutputGroup = Runtime.Current.Audio.Mixer.Music;
            audio.PlayOnAwake = true;
            // MaxVolume is the level for a fully faded-in layer; the source itself starts silent.
            player.sources.Add(new AmbientMusicSource { Source = audio, MaxVolume = 0.6f });
        }
        var controller = root.AddComponent<DayCycleAmbientMusicController>();
        controller.dayCycleContext = cycle;
        controller.ambientMusicPlayer = player;
        // These are the same clip objects that the sources hold, so a phase's clip can be matched
        // to its source by reference.
        controller.dayClip = day;
        controller.nightClip = night;
        controller.bloodClip = bloodMoon;
    }
}
