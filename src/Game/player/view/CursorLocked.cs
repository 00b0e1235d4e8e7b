/// <summary>
/// Owns the cursor lock: on the desktop the cursor is captured while this switch is on (as in the editing
/// environment) and takes <see cref="modeWhenUnLocked"/> while it is off. Pause and open panels switch it off.
/// Kept for the whole run; the first instance wins.
/// </summary>
public sealed class CursorLocked : AToggleableEnabled
{
    private static readonly Service<CursorLocked> InstanceSlot = new();

    public CursorLockMode modeWhenUnLocked = CursorLockMode.None;

    public static CursorLocked? Instance => KeptService.Live(InstanceSlot);

    protected override void OnCreated() => KeptService.TryRegister(this, InstanceSlot);

    public void SetLocked(bool locked) => SetEnabled(locked, this);

    protected override void OnStateChanged(bool isEnabledNewState) =>
        Input.CursorLocked = isEnabledNewState || modeWhenUnLocked == CursorLockMode.Locked;
}
