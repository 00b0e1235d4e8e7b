/// <summary>
/// Feeds the character its movement input every frame: the move axes, the camera's rotation, Space to jump and C to
/// crouch. While switched off it sends an all-zero record, so the character comes to rest.
/// </summary>
public sealed class PlayerMovementInput : AToggleableEnabled
{
    public const string HorizontalInput = "Horizontal";
    public const string VerticalInput = "Vertical";

    public ExampleCharacterController character = null!;
    public ExampleCharacterCamera characterCamera = null!;

    protected override void OnUpdate()
    {
        var inputs = new PlayerCharacterInputs();
        if (IsEnabled)
        {
            inputs.MoveAxisForward = MobileInputMediator.GetAxisRaw(VerticalInput);
            inputs.MoveAxisRight = MobileInputMediator.GetAxisRaw(HorizontalInput);
            inputs.CameraRotation = characterCamera.Transform.Rotation;
            inputs.JumpDown = Input.GetKeyDown(Key.Space);
            inputs.CrouchDown = Input.GetKeyDown(Key.C);
            inputs.CrouchUp = Input.GetKeyUp(Key.C);
        }
        character.SetInputs(ref inputs);
    }
}
