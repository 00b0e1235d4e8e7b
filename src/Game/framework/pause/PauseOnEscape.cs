/// <summary>
/// On the desktop, Escape opens and closes the pause through the mediator (input is never paused). A window open
/// over the pause panel (the settings) is closed first, back to the panel.
/// </summary>
public sealed class PauseOnEscape : Behaviour
{
    public PauseMediator mediator = null!;
    public List<GameObject> windowsOverPause = new();

    protected override void OnUpdate()
    {
        if (!Input.GetKeyDown(Key.Escape)) return;
        foreach (var window in windowsOverPause)
        {
            if (!window.Exists() || !window.ActiveSelf) continue;
            window.SetActive(false);
            return;
        }
        if (mediator.Exists()) mediator.TogglePauseState();
    }
}
