/// <summary>
/// The app-wide pause: its toggle's on state means paused. Turns the state into the time scale (0 paused,
/// 1 running) and republishes each change on <see cref="OnPausedToggledEvent"/>, which runs while the old time
/// scale is still in force.
/// </summary>
public sealed class PauseManager : Behaviour
{
    private static readonly Service<PauseManager> InstanceSlot = new();

    /// <summary>The switch whose on state means paused; its kind is chosen by the scene.</summary>
    public AToggleable pauseToggle = null!;

    public static PauseManager? Instance => KeptService.Live(InstanceSlot);

    public static event Action<bool>? OnPausedToggledEvent { add => PausedToggled.Add(value); remove => PausedToggled.Remove(value); }
    private static readonly RuntimeEvent<Action<bool>> PausedToggled = new();

    public AToggleable PauseToggle => pauseToggle;

    protected override void OnCreated()
    {
        if (!KeptService.TryRegister(this, InstanceSlot)) return;
        pauseToggle.OnIsActiveUpdatedEvent += OnPauseUpdated;
        pauseToggle.OnToggledEvent += OnPauseToggled;
        OnPauseUpdated();
    }

    protected override void OnDestroyed()
    {
        if (pauseToggle is null) return;
        pauseToggle.OnIsActiveUpdatedEvent -= OnPauseUpdated;
        pauseToggle.OnToggledEvent -= OnPauseToggled;
    }

    private void OnPauseUpdated() => Time.TimeScale = pauseToggle.IsEnabled ? 0f : 1f;

    private static void OnPauseToggled(bool paused) => PausedToggled.Handlers?.Invoke(paused);
}
