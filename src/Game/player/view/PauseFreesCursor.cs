/// <summary>While the game is paused the cursor is freed and shown, so the pause panel can be used with the mouse.</summary>
public sealed class PauseFreesCursor : Behaviour
{
    protected override void OnCreated() => PauseManager.OnPausedToggledEvent += OnPauseToggled;

    protected override void OnDestroyed() => PauseManager.OnPausedToggledEvent -= OnPauseToggled;

    private void OnPauseToggled(bool paused)
    {
        CursorLocked.Instance?.SetEnabled(!paused, this);
        CursorVisible.Instance?.SetEnabled(paused, this);
    }
}
