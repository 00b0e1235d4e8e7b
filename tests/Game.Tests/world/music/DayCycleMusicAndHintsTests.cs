/*
 * Lets a blood moon run on into the night and checks that music and hints follow each change of
 * phase. The fixture's callback wires three silent music layers, their controller and a
 * notification panel to one day cycle. The test then steps 45 frames and keeps two records: which
 * layer grows louder, and which title the panel shows at each change.
 */
using Game.Tests.world.daycycle;

namespace Game.Tests.world.music;

public sealed class DayCycleMusicAndHintsTests
{
    [Fact]
    public void A_blood_moon_that_runs_into_the_night_asks_for_its_music_then_the_nights_and_shows_both_hints()
    {
        var loud = new List<string>();
        NotificationsDisplay display = null!;
        AmbientMusicPlayer music = null!;
        var shown = new List<string>();
        // The clips are eight silent samples; only their names and the volumes of their sources
        // matter here.
        var day = AudioClip.Create("day", new float[8], 1, 8000);
        var night = AudioClip.Create("night", new float[8], 1, 8000);
        var blood = AudioClip.Create("blood", new float[8], 1, 8000);
        using var f = new DayCycleFixture(c =>
        {
            c.bloodMoonChanceEachSecond = 100f;
            c.bloodMoonDuration = 20f;
            music = new GameObject("Music").AddComponent<AmbientMusicPlayer>();
            music.fadeSpeed = 1f;
            foreach (var clip in new[] { day, night, blood })
            {
                var source = new GameObject(clip.Name).AddComponent<AudioSource>();
                source.Clip = clip;
                source.Volume = 0f;
                music.sources.Add(new AmbientMusicSource { Source = source });
            }
            var controller = new GameObject("Controller").AddComponent<DayCycleAmbientMusicController>();
            controller.dayCycleContext = c;
            controller.ambientMusicPlayer = music;
            (controller.dayClip, controller.nightClip, controller.bloodClip) = (day, night, blood);

            var panel = new GameObject("Notification");
            display = panel.AddComponent<NotificationsDisplay>();
            display.notificationPanel = panel;
            display.titleText = panel.AddComponent<Text>();
            display.titleText.Value = "";
            var hints = new GameObject("Hints").AddComponent<DayCycleHints>();
            hints.dayCycleContext = c;
            hints.nightNotification = new NotificationData { Title = "Night Is Coming" };
            hints.bloodNotification = new NotificationData { Title = "Blood Moon" };
        });
        // Heard after the hints: what the panel shows for each change, and which layer then fades up.
        f.Cycle.OnStateChangedTo += _ =>
        {
            // Emptying the title after each reading means that a change without a hint adds
            // nothing, instead of repeating the last one.
            if (display.titleText!.Value.Length > 0) shown.Add(display.titleText.Value);
            display.titleText.Value = "";
        };
        // Seeded after the setup, so the draws made during the steps are the same in each run.
        Rand.Seed(4);
        var before = new float[3];
        for (int frame = 0; frame < 45; frame++)
        {
            f.Step();
            var layers = music.sources.Select(s => s.Source!).ToArray();
            // Only a layer louder than on the frame before counts, so one fading out in a
            // crossfade is left out. A fade lasts many frames, and the check against the last
            // entry below records it once.
            string rising = string.Join(",", layers.Where((l, i) => l.Volume > before[i]).Select(l => l.Name));
            for (int i = 0; i < 3; i++) before[i] = layers[i].Volume;
            if (rising.Length > 0 && (loud.Count == 0 || loud[^1] != rising)) loud.Add(rising);
        }

        Assert.Equal(new[] { "day", "blood", "night" }, loud);
        // The panel keeps the first capital and lowers the rest, so "Night Is Coming" is shown as
        // "Night is coming".
        Assert.Equal(new[] { "Blood moon", "Night is coming" }, shown);
    }
}
