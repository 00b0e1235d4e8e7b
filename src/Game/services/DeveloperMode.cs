/// <summary>The developer-mode flag: off at every launch (each runtime) and never stored.</summary>
public static class DeveloperMode
{
    private sealed class State
    {
        public bool IsEnabled;
    }

    private static readonly Service<State> StateSlot = new();

    /// <summary>Raised on every set, also when the value did not change.</summary>
    public static event Action? OnIsEnabledChangedEvent { add => IsEnabledChanged.Add(value); remove => IsEnabledChanged.Remove(value); }
    private static readonly RuntimeEvent<Action> IsEnabledChanged = new();

    public static bool IsEnabled => StateSlot.Value?.IsEnabled ?? false;
    public static bool IsDisabled => !IsEnabled;

    public static void SetDeveloperModeEnabled(bool value)
    {
        StateSlot.GetOrCreate(static () => new State()).IsEnabled = value;
        IsEnabledChanged.Handlers?.Invoke();
    }
}
