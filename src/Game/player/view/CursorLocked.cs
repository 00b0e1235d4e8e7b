/// <summary>
/// Owns the cursor lock: on the desktop the cursor is captured while this switch is on (as in the editing
/// environment) and takes <see cref="modeWhenUnLocked"/> while it is off. Pause and open panels switch it off.
/// Kept for the whole run; the first instance wins.
/// </summary>
public sealed class CursorLocked : AToggleableEnabled
{
    private static CursorLocked? _instance;

    public CursorLockMode modeWhenUnLocked = CursorLockMode.None;

    public static CursorLocked? Instance => KeptService.Live(_instance);

    protected override void OnCreated() => KeptService.TryRegister(this, ref _instance);

    public void SetLocked(bool locked) => SetEnabled(locked, this);

    protected override void OnStateChanged(bool isEnabledNewState) =>
        Input.CursorLocked = isEnabledNewState || modeWhenUnLocked == CursorLockMode.Locked;
}
