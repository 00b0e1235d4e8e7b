/// <summary>While switched on, the exit key leaves the current view setup when that setup allows it.</summary>
public sealed class ViewSetupExitInput : AToggleableEnabled
{
    public ViewSetupController viewSetupController = null!;
    public Key exitKey;

    protected override void OnUpdate()
    {
        if (IsEnabled && Input.GetKeyDown(exitKey)) viewSetupController.TryExitCurrentSetup();
    }
}
