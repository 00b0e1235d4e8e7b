/*
 * Checks the static SettingsManager through the key-value store under it, the events it raises and
 * the objects that follow it. Each test launches a Runtime over a store, and disposing the runtime
 * ends that launch; the store object lives on, so launching over it again plays a restart of the
 * game. Screen adds the two sliders and the volume applier for the tests that need a view of the
 * settings. As SettingsManager is static, its calls name no runtime, and a test has to launch one
 * before it touches a setting.
 */
namespace Game.Tests.Services;

public class SettingsManagerTests
{
    private static Runtime Launch(IKeyValueStore store) => new(new RuntimeOptions { RethrowHookExceptions = true, Store = store });

    [Fact]
    public void A_fresh_install_reads_both_settings_as_one_and_stores_nothing()
    {
        var store = new MemoryStore();
        using var rt = Launch(store);
        Assert.Equal(1f, SettingsManager.Sensitivity);
        Assert.Equal(1f, SettingsManager.Volume);
        // Checked after both reads, so a getter that wrote its default back to the store would
        // fail here.
        Assert.False(store.HasKey("Sensitivity"));
        Assert.False(store.HasKey("MasterVolume"));
    }

    [Fact]
    public void Saving_before_any_read_keeps_the_stored_values()
    {
        var store = new MemoryStore();
        using (Launch(store))
        {
            SettingsManager.Sensitivity = 0.3f;
            SettingsManager.Volume = 0.7f;
        }
        // A second launch over another store leaves 1.5 and 0.2 as the last values set in this
        // process. If they outlived the launch in static fields, the saves below would write them
        // over 0.3 and 0.7.
        using (Launch(new MemoryStore()))
        {
            SettingsManager.Sensitivity = 1.5f;
            SettingsManager.Volume = 0.2f;
        }

        using var relaunched = Launch(store);
        // No getter or setter runs between the relaunch and these saves, so each save has to find
        // the stored value by itself.
        SettingsManager.SaveSensitivity();
        SettingsManager.SaveVolume();
        Assert.Equal(0.3f, store.GetFloat("Sensitivity"));
        Assert.Equal(0.7f, store.GetFloat("MasterVolume"));
    }

    [Fact]
    public void The_settings_survive_a_relaunch_and_a_reset_restores_the_defaults()
    {
        var store = new MemoryStore();
        using (Launch(store))
        {
            SettingsManager.Sensitivity = 1.75f;
            SettingsManager.Volume = 0.4f;
        }

        using var relaunched = Launch(store);
        Assert.Equal(1.75f, SettingsManager.Sensitivity);
        Assert.Equal(0.4f, SettingsManager.Volume);

        int loaded = 0;
        Action onLoaded = () => loaded++;
        // Subscribed only around the reset, so the count holds what the reset raises: one event
        // for both settings together, not one for each.
        SettingsManager.OnSettingsLoadedEvent += onLoaded;
        SettingsManager.ResetSettings();
        SettingsManager.OnSettingsLoadedEvent -= onLoaded;

        Assert.Equal(1, loaded);
        Assert.Equal(1f, SettingsManager.Sensitivity);
        Assert.Equal(1f, SettingsManager.Volume);
        // A reset removes the keys instead of storing 1, and the two reads just above must not
        // bring them back.
        Assert.False(store.HasKey("Sensitivity"));
        Assert.False(store.HasKey("MasterVolume"));
    }

    /// <summary>The settings window's two sliders, and the volume applier on the master group.</summary>
    private sealed class Screen
    {
        public readonly Slider Sensitivity, Volume;
        public readonly Runtime Runtime;

        public Screen(Runtime rt)
        {
            Runtime = rt;
            // Objects are created and wired inside one deferral, so the target, parameter name and
            // slider fields are set by the time it ends.
            using (rt.DeferCreation())
            {
                var applier = new GameObject("Volume Setting").AddComponent<VolumeSettingApplier>();
                applier.mixerTarget = rt.Audio.Mixer.Master;
                // Here the string names the mixer parameter that MixerDb reads back; the store key
                // of the volume happens to be spelled the same.
                applier.volumeParameterName = "MasterVolume";
                Sensitivity = SliderWith<SensitivitySlider>("Sensitivity", 0.1f, 3f, (c, s) => c.slider = s);
                Volume = SliderWith<VolumeSlider>("Volume", 0f, 1f, (c, s) => c.slider = s);
            }
            // One frame runs before the constructor returns, so a test meets a screen that is
            // already up.
            rt.Step(1f / 60f);
        }

        private static Slider SliderWith<T>(string name, float min, float max, Action<T, Slider> wire) where T : Behaviour, new()
        {
            var go = new GameObject(name);
            var slider = go.AddComponent<Slider>();
            // The range is set before the settings component is added and wired, so a value it
            // hands to the slider meets the final limits.
            slider.MinValue = min;
            slider.MaxValue = max;
            wire(go.AddComponent<T>(), slider);
            return slider;
        }

        /// <summary>
        /// NaN stands for a parameter the mixer doesn't have; it equals no expected level, so such
        /// a test fails instead of passing on a leftover 0.
        /// </summary>
        public float MixerDb => Runtime.Audio.Mixer.GetFloat("MasterVolume", out float db) ? db : float.NaN;
    }

    [Fact]
    public void Moving_the_volume_slider_stores_the_value_raises_one_change_and_sets_the_mixer_in_decibels()
    {
        var store = new MemoryStore();
        using var rt = Launch(store);
        var screen = new Screen(rt);
        int changed = 0;
        Action onChanged = () => changed++;
        // Subscribed after the screen is built, so changes raised while it opens are not counted.
        SettingsManager.OnSettingsChangedEvent += onChanged;
        screen.Volume.Value = 0.25f;
        SettingsManager.OnSettingsChangedEvent -= onChanged;

        Assert.Equal(1, changed);
        Assert.Equal(0.25f, store.GetFloat("MasterVolume"));
        // Decibels are 20 * log10(volume): 0.25 gives -12.04. Zero has no finite logarithm, so the
        // next move expects the fixed Silence level.
        Assert.Equal(-12.04f, screen.MixerDb, 2);
        screen.Volume.Value = 0f;
        Assert.Equal(AudioDecibels.Silence, screen.MixerDb);
    }

    [Fact]
    public void A_reset_while_the_screen_is_open_moves_both_sliders_to_one_without_writing()
    {
        var store = new MemoryStore();
        using var rt = Launch(store);
        var screen = new Screen(rt);
        screen.Sensitivity.Value = 2.5f;
        screen.Volume.Value = 0.5f;
        Assert.Equal(-6.02f, screen.MixerDb, 2);

        // Goes through the mediator component instead of calling SettingsManager directly, so that
        // path is covered too.
        new GameObject("Reset").AddComponent<SettingsManagerMediator>().ResetSettings();

        Assert.Equal(1f, screen.Sensitivity.Value);
        Assert.Equal(1f, screen.Volume.Value);
        // The sliders have moved by now. If their move were handled like a player's, it would
        // store 1 under both keys.
        Assert.False(store.HasKey("Sensitivity"));
        Assert.False(store.HasKey("MasterVolume"));
        Assert.Equal(0f, screen.MixerDb, 3);
    }

    // The store files as a player may have them after an edit by hand or an older build; each value reads, but some make no sense.
    [Theory]
    [InlineData("\"Sensitivity\":\"NaN\"", 1f, 1f, true)]
    [InlineData("\"Sensitivity\":\"Infinity\"", 1f, 1f, true)]
    [InlineData("\"Sensitivity\":\"-Infinity\"", 1f, 1f, true)]
    [InlineData("\"Sensitivity\":0.05", 1f, 1f, true)]
    [InlineData("\"Sensitivity\":3.5", 1f, 1f, true)]
    [InlineData("\"Sensitivity\":0.1,\"MasterVolume\":0", 0.1f, 0f, false)]
    [InlineData("\"Sensitivity\":3,\"MasterVolume\":1", 3f, 1f, false)]
    [InlineData("\"MasterVolume\":-0.1", 1f, 1f, true)]
    [InlineData("\"MasterVolume\":1.01", 1f, 1f, true)]
    [InlineData("\"MasterVolume\":\"NaN\"", 1f, 1f, true)]
    public void A_stored_setting_outside_its_range_is_refused_with_an_error_and_reads_as_the_default(
        string floats, float sensitivity, float volume, bool refused)
    {
        string dir = Directory.CreateTempSubdirectory("homestead-settings-").FullName;
        try
        {
            // Written before the store is opened. The case's fragment becomes the whole floats
            // object, for example {"floats":{"Sensitivity":3.5}}.
            File.WriteAllText(Path.Combine(dir, FileStore.FileName), "{\"floats\":{" + floats + "}}");
            var store = FileStore.InFolder(dir);
            using var rt = Launch(store);
            var screen = new Screen(rt);

            // The accepted cases sit exactly on the limits, 0.1 and 3 for the sensitivity, 0 and 1
            // for the volume, so both ends belong to the range.
            Assert.Equal(sensitivity, SettingsManager.Sensitivity);
            Assert.Equal(volume, SettingsManager.Volume);
            Assert.Equal(sensitivity, screen.Sensitivity.Value);
            Assert.Equal(refused, rt.Logger.Entries.Any(e => e.Level == LogLevel.Error && e.Message.Contains("stored setting")));
            // A refused value must also leave the store: neither key may remain. For an accepted
            // case one remaining key is enough.
            Assert.Equal(!refused, store.HasKey("Sensitivity") || store.HasKey("MasterVolume"));
        }
        finally
        {
            // The runtime is declared inside the try block, so it is disposed before its folder is
            // deleted, also when an assertion fails.
            Directory.Delete(dir, recursive: true);
        }
    }
}
