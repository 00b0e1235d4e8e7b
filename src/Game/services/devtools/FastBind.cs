/// <summary>One key binding of <see cref="FastBinds"/>: a key, a combination, any key, or further single keys.</summary>
public sealed class FastBind
{
    public Key keyCode;
    public BoundEvent boundEvent = new();
    public bool isUsingCombination;
    public Key[] keyCodes = [];
    public bool anyKey;
    public Key[] otherKeyCodes = [];

    public Key GetKeyCode => keyCode;
    public bool IsUsingCombination => isUsingCombination;
    public Key[] GetCombinationKeyCodes => keyCodes;
    public bool IsAnyKey => anyKey;
    public Key[] GetOtherKeyCodes => otherKeyCodes;

    public void ExecuteEvent() => boundEvent.Invoke();
}
