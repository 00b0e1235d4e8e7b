/// <summary>On the desktop, Escape opens and closes the pause through the mediator (input is never paused).</summary>
public sealed class PauseOnEscape : Behaviour
{
    public PauseMediator mediator = null!;

    protected override void OnUpdate()
    {
        if (Input.GetKeyDown(Key.Escape) && mediator.Exists()) mediator.TogglePauseState();
    }
}
