/// <summary>
/// A thing in the world bought step by step: exactly the current state's objects are shown. The index never goes
/// below <see cref="minStateIndex"/>; the buying handler raises it and stores it.
/// </summary>
public sealed class PurchasableObject : Behaviour
{
    public event Action? OnUpdatedEvent;
    /// <summary>When a state set raised the index.</summary>
    public event Action? OnStateUpgradedEvent;
    public event Action? OnVisibilityUpdatedEvent;

    public List<PurchasableState> states = [];
    public int minStateIndex;

    [NonSerialized] private int _currentStateIndex;

    public int GetCurrentStateIndex => _currentStateIndex;
    public bool IsMaxLevel => _currentStateIndex >= states.Count - 1;
    public int GetPrice => GetNextState()?.GetPrice ?? 0;
    public Sprite? GetIcon => GetNextState()?.Icon;
    /// <summary>The next state's name, a localization key.</summary>
    public string GetObjectName => GetNextState()?.StateName ?? "";

    protected override void OnStart() => UpdateVisibility();

    public void SetState(int state)
    {
        int old = _currentStateIndex;
        _currentStateIndex = Math.Max(state, minStateIndex);
        if (_currentStateIndex > old) OnStateUpgradedEvent?.Invoke();
        UpdateVisibility();
        OnUpdatedEvent?.Invoke();
    }

    /// <summary>An object listed by two states ends as the later list says.</summary>
    public void UpdateVisibility()
    {
        for (int i = 0; i < states.Count; i++) StaticFunctions.SetActive(states[i].ShowIfThisState, i == _currentStateIndex);
        OnVisibilityUpdatedEvent?.Invoke();
    }

    /// <summary>The state a purchase buys: the one after the current, kept within the authored list; none when empty.</summary>
    public PurchasableState? GetNextState()
    {
        if (states.Count == 0) return null;
        int next = Math.Clamp(Math.Max(_currentStateIndex + 1, minStateIndex), 0, states.Count - 1);
        return states[next];
    }

    public void PurchaseNextState() => SetState(_currentStateIndex + 1);

    public PurchasableSaveData GetSaveData() => new() { StateIndex = _currentStateIndex };

    public void LoadFromSaveData(PurchasableSaveData saveData) => SetState(saveData.StateIndex);
}
