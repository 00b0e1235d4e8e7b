/// <summary>
/// Routes the movement and look axes: from the touch controls on the device (and, when asked, in the editor),
/// from the engine's own axes otherwise. The first instance is kept for the whole run.
/// </summary>
public sealed class MobileInputMediator : Behaviour
{
    private static readonly Service<MobileInputMediator> InstanceSlot = new();

    public static MobileInputMediator? Instance => KeptService.Live(InstanceSlot);

    public bool useMobileInputInEditor { get; set; }

    public static bool IsMobileInput => !App.IsEditor || Instance is not { } mediator || mediator.useMobileInputInEditor;

    public static float GetAxisRaw(string axisName) =>
        IsMobileInput ? TouchControls.GetAxisRaw(axisName) : Input.GetAxisRaw(axisName);

    public static void ToggleMobileInputInEditor()
    {
        if (Instance is { } mediator) mediator.useMobileInputInEditor = !mediator.useMobileInputInEditor;
    }

    protected override void OnCreated() => KeptService.TryRegister(this, InstanceSlot);
}
