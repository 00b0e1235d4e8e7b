/// <summary>Pause entry points for UI buttons and keys; each does nothing while no pause service exists.</summary>
public sealed class PauseMediator : Behaviour
{
    public void TogglePauseState()
    {
        if (PauseManager.Instance is { } pause) pause.PauseToggle.Toggle();
    }

    public void SetPauseEnabled(bool paused)
    {
        if (PauseManager.Instance is { } pause) pause.PauseToggle.SetEnabled(paused);
    }
}
