/// <summary>The settings window over the pause panel: opened from it, closed by its back button or by resuming.</summary>
public sealed class SettingsPanel : Behaviour
{
    public GameObject window = null!;

    protected override void OnCreated() => PauseManager.OnPausedToggledEvent += OnPauseToggled;

    protected override void OnDestroyed() => PauseManager.OnPausedToggledEvent -= OnPauseToggled;

    public void Open() => window.SetActive(true);

    public void Close() => window.SetActive(false);

    private void OnPauseToggled(bool paused)
    {
        if (!paused && window.Exists()) Close();
    }
}
