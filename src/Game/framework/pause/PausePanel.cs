/// <summary>Shows its panel while the game is paused.</summary>
public sealed class PausePanel : Behaviour
{
    public GameObject? pausePanel;

    /// <summary>
    /// Nothing here reads the current pause, so the panel must already start in the right state;
    /// PauseInstaller creates it hidden.
    /// </summary>
    protected override void OnCreated() => PauseManager.OnPausedToggledEvent += OnPauseToggle;

    protected override void OnDestroyed() => PauseManager.OnPausedToggledEvent -= OnPauseToggle;

    private void OnPauseToggle(bool paused)
    {
        if (pausePanel.Exists()) pausePanel.SetActive(paused);
    }
}
