/// <summary>Speeds game time up or slows it down, within 0.025 to 10; a value outside is ignored, not clamped.</summary>
public sealed class TimescaleController : Behaviour
{
    public const float MinTimeScale = 0.025f;
    public const float MaxTimeScale = 10f;

    public void IncreaseTimeScale(float timeScaleDelta) => SetTimeScale(Time.TimeScale + timeScaleDelta);

    public void SetTimeScale(float timeScale)
    {
        if (!(timeScale >= MinTimeScale && timeScale <= MaxTimeScale) || IsPaused()) return;
        Time.TimeScale = timeScale;
    }

    public void ResetTimeScale()
    {
        if (!IsPaused()) Time.TimeScale = 1f;
    }

    // The pause holds time at 0; a speed set behind the pause panel would run the game while it shows.
    private static bool IsPaused()
    {
        if (PauseManager.Instance is not { } pause || !pause.PauseToggle.IsEnabled) return false;
        Log.Warning("The game is paused: its speed stays as it is.");
        return true;
    }
}
