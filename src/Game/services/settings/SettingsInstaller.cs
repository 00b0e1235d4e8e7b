/// <summary>
/// The settings window, opened from the pause panel: look sensitivity and master volume sliders, a reset button
/// and a way back. The master volume reaches the mixer through the kept volume applier.
/// </summary>
public sealed class SettingsInstaller : IFeatureInstaller
{
    /// <summary>
    /// The scene must already provide a PauseWindow, since the settings window is built on that
    /// window's backdrop and takes its size.
    /// </summary>
    public void Install(SceneBuild scene)
    {
        var applier = new GameObject("Volume Setting").AddComponent<VolumeSettingApplier>();
        applier.mixerTarget = Runtime.Current.Audio.Mixer.Master;
        applier.volumeParameterName = "MasterVolume";
        var pause = scene.Require<PauseWindow>();
        pause.Escape.windowsOverPause.Add(BuildSettings(pause.Window, pause.Backdrop));
    }

    /// <summary>A settings button in the pause window and the settings window that covers it; returns the window.</summary>
    private static GameObject BuildSettings(RectTransform pauseWindow, Transform backdrop)
    {
        var window = HudWidgets.Box("Settings Window", backdrop, Color.FromHex("#1B2620"));
        window.Place(new Vector2(0.5f, 0.5f), pauseWindow.SizeDelta);
        // The panel sits on the backdrop, not on the window it switches, so closing the window
        // does not deactivate the object that has to open it again.
        var panel = backdrop.GameObject.AddComponent<SettingsPanel>();
        panel.window = window.GameObject;
        // Enabling and disabling follow the settings window's own state, so closing it by the back
        // button or by resuming brings the pause window back alike.
        window.GameObject.AddComponent<HideWhileOpen>().hidden = pauseWindow.GameObject;

        // As a child of the pause window, this button disappears with it while the settings are
        // open.
        var open = HudWidgets.Button("Settings", pauseWindow.Transform, Color.FromHex("#2F4236"), new Vector2(260f, 58f), panel.Open);
        open.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(260f, 58f), new Vector2(140f, 98f));
        HudWidgets.LocalizedLabel("Settings Caption", open.Transform, "Settings", 28f, TextAnchor.MiddleCenter).RectTransform.Stretch();

        HudWidgets.LocalizedLabel("Settings Title", window.Transform, "Settings", 44f, TextAnchor.MiddleCenter)
            .RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(600f, 60f), new Vector2(0f, 22f));
        // These limits are the ones LoadSettings checks against, so a value set here is accepted
        // on the next load. A wider slider could save a value that is then refused and read as 1.
        var sensitivity = SettingSlider("Look Sensitivity", window.Transform, 110f, SettingsManager.MinSensitivity,
            SettingsManager.MaxSensitivity);
        sensitivity.GameObject.AddComponent<SensitivitySlider>().slider = sensitivity;
        // The range 0 to 1 repeats the literal bounds in LoadSettings; change both together.
        var volume = SettingSlider("Master Volume", window.Transform, 200f, 0f, 1f);
        volume.GameObject.AddComponent<VolumeSlider>().slider = volume;

        var mediator = window.GameObject.AddComponent<SettingsManagerMediator>();
        // The reset reaches the sliders through OnSettingsLoadedEvent, and they refresh without
        // notifying, so the defaults are not written back to the store.
        WindowButton("Reset", window.Transform, -140f, mediator.ResetSettings);
        WindowButton("Back", window.Transform, 140f, panel.Close);
        window.GameObject.SetActive(false);
        return window.GameObject;
    }

    /// <summary>
    /// The label starts at top and the track 50 below it: with top 110 the 16-high track covers 160
    /// to 176, clear of the next label at 200.
    /// </summary>
    private static Slider SettingSlider(string key, Transform window, float top, float min, float max)
    {
        HudWidgets.LocalizedLabel(key + " Label", window, key, 26f, TextAnchor.MiddleCenter, HudWidgets.Accent)
            .RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(600f, 36f), new Vector2(0f, top));
        var track = HudWidgets.Box(key + " Slider", window, Color.FromHex("#3A4A40"));
        track.Place(new Vector2(0.5f, 0f), new Vector2(460f, 16f), new Vector2(0f, top + 50f));
        var fill = HudWidgets.Box("Fill", track.Transform, HudWidgets.Accent);
        fill.SizeDelta = Vector2.Zero;
        var handle = HudWidgets.Box("Handle", track.Transform, HudWidgets.Ink);
        handle.SizeDelta = new Vector2(18f, 34f);
        var slider = track.GameObject.AddComponent<Slider>();
        slider.TargetGraphic = handle.GameObject.GetComponent<Image>();
        slider.Colors = HudWidgets.LightTints;
        slider.FillRect = fill;
        slider.HandleRect = handle;
        slider.MinValue = min;
        slider.MaxValue = max;
        return slider;
    }

    private static void WindowButton(string key, Transform window, float x, Action onClick)
    {
        var button = HudWidgets.Button(key, window, Color.FromHex("#4F8A3C"), new Vector2(240f, 58f), onClick);
        // Offsets count from the bottom centre: at x -140 and 140 the 240-wide buttons span -260
        // to -20 and 20 to 260, a gap of 40.
        button.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(240f, 58f), new Vector2(x, -40f));
        HudWidgets.LocalizedLabel(key + " Caption", button.Transform, key, 28f, TextAnchor.MiddleCenter).RectTransform.Stretch();
    }
}
