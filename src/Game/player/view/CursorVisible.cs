/// <summary>Owns the cursor's visibility: shown only while some client asks for it. Kept for the whole run.</summary>
public sealed class CursorVisible : AToggleableDisabled
{
    private static CursorVisible? _instance;

    public static CursorVisible? Instance => KeptService.Live(_instance);

    protected override void OnCreated() => KeptService.TryRegister(this, ref _instance);

    public void SetVisible(bool visible) => SetEnabled(visible, this);

    protected override void OnStateChanged(bool isEnabledNewState) => Input.CursorVisible = isEnabledNewState;
}
