using System.Collections;

/// <summary>
/// Owns the game's one save signal. Every saver writes its own keys when it hears <see cref="OnSaveEvent"/>;
/// this service loads and writes nothing itself. The signal is raised when the pause changes, when the app goes
/// to the background and when it quits, but dropped (not deferred) until the initial delay has run out.
/// </summary>
public sealed class GameSaveLoadManager : Behaviour
{
    private static readonly Service<GameSaveLoadManager> InstanceSlot = new();

    /// <summary>Scaled seconds after start during which save signals are dropped.</summary>
    public float initialSaveDelay;

    private bool _savePermitted;

    public static GameSaveLoadManager? Instance => KeptService.Live(InstanceSlot);

    /// <summary>The save signal.</summary>
    public static event Action? OnSaveEvent { add => SaveSignal.Add(value); remove => SaveSignal.Remove(value); }
    private static readonly RuntimeEvent<Action> SaveSignal = new();

    public bool IsSavePermitted => _savePermitted;

    protected override void OnCreated()
    {
        if (!KeptService.TryRegister(this, InstanceSlot)) return;
        PauseManager.OnPausedToggledEvent += OnPauseManagerToggled;
    }

    protected override void OnStart() => StartRoutine(PermitAfterDelay());

    protected override void OnDestroyed() => PauseManager.OnPausedToggledEvent -= OnPauseManagerToggled;

    protected override void OnAppBackground(bool paused)
    {
        if (paused) Save();
    }

    protected override void OnAppQuit() => Save();

    public void Save()
    {
        if (_savePermitted) SaveSignal.Handlers?.Invoke();
    }

    private void OnPauseManagerToggled(bool paused)
    {
        // A service left behind by an ended run must not save into the next one.
        if (Instance == this) Save();
    }

    private IEnumerator PermitAfterDelay()
    {
        yield return new WaitSeconds(initialSaveDelay);
        _savePermitted = true;
    }
}
