/// <summary>
/// The scene's unpause at start and the pause panel (Escape opens and closes it) with its title and resume button.
/// Provides the <see cref="PauseWindow"/> that the settings and the language buttons fill.
/// </summary>
public sealed class PauseInstaller : IFeatureInstaller
{
    public void Install(SceneBuild scene)
    {
        new GameObject("Scene Start").AddComponent<UnPauseOnAwake>();
        var canvas = scene.Canvas("Pause HUD", sortingOrder: 100);
        var mediator = canvas.GameObject.AddComponent<PauseMediator>();
        var escape = canvas.GameObject.AddComponent<PauseOnEscape>();
        escape.mediator = mediator;
        var backdrop = HudWidgets.Box("Pause Panel", canvas.Transform, new Color(0.03f, 0.04f, 0.03f, 0.6f));
        backdrop.Stretch();
        canvas.GameObject.AddComponent<PausePanel>().pausePanel = backdrop.GameObject;

        var panel = HudWidgets.Box("Pause Window", backdrop.Transform, Color.FromHex("#1B2620").WithAlpha(0.96f));
        panel.Place(new Vector2(0.5f, 0.5f), new Vector2(660f, 420f));
        HudWidgets.LocalizedLabel("Pause Title", panel.Transform, "Paused", 44f, TextAnchor.MiddleCenter)
            .RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(600f, 60f), new Vector2(0f, 22f));
        var resume = HudWidgets.Button("Resume", panel.Transform, Color.FromHex("#4F8A3C"), new Vector2(260f, 58f),
            () => mediator.SetPauseEnabled(false));
        resume.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(260f, 58f), new Vector2(-140f, 98f));
        HudWidgets.LocalizedLabel("Caption", resume.Transform, "Resume", 28f, TextAnchor.MiddleCenter).RectTransform.Stretch();
        // Hidden until paused; what later installers add under it is hidden with it.
        backdrop.GameObject.SetActive(false);
        scene.Provide(new PauseWindow(panel, backdrop.Transform, mediator, escape));
    }
}
