/// <summary>Clears a pause left over from the previous scene, since the pause service outlives scene loads.</summary>
public sealed class UnPauseOnAwake : Behaviour
{
    protected override void OnCreated()
    {
        if (PauseManager.Instance is { } pause) pause.PauseToggle.SetEnabled(false);
    }
}
