/// <summary>Owns the cursor's visibility: shown only while some client asks for it. Kept for the whole run.</summary>
public sealed class CursorVisible : AToggleableDisabled
{
    private static readonly Service<CursorVisible> InstanceSlot = new();

    public static CursorVisible? Instance => KeptService.Live(InstanceSlot);

    protected override void OnCreated() => KeptService.TryRegister(this, InstanceSlot);

    public void SetVisible(bool visible) => SetEnabled(visible, this);

    protected override void OnStateChanged(bool isEnabledNewState) => Input.CursorVisible = isEnabledNewState;
}
