/// <summary>The process-wide developer-mode flag: off at every launch and never stored.</summary>
public static class DeveloperMode
{
    private static bool _isEnabled;

    /// <summary>Raised on every set, also when the value did not change.</summary>
    public static event Action? OnIsEnabledChangedEvent;

    public static bool IsEnabled => _isEnabled;
    public static bool IsDisabled => !_isEnabled;

    public static void SetDeveloperModeEnabled(bool value)
    {
        _isEnabled = value;
        OnIsEnabledChangedEvent?.Invoke();
    }
}
