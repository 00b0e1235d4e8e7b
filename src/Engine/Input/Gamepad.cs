namespace Engine;

/// <summary>
/// The connected gamepad, read the way game code expects. <see cref="Current"/> is null while no pad is
/// connected; a handle taken earlier reads as at rest (sticks centred, nothing held) once the pad is gone.
/// </summary>
public sealed class Gamepad
{
    private readonly InputState _input;

    internal Gamepad(InputState input) => _input = input;

    public static Gamepad? Current => Runtime.Current.Input.Gamepad;

    public bool IsConnected => _input.GamepadConnected;
    public Vector2 LeftStick => IsConnected ? _input.GamepadLeftStick : Vector2.Zero;
    public Vector2 RightStick => IsConnected ? _input.GamepadRightStick : Vector2.Zero;

    public bool IsHeld(GamepadButton button) => IsConnected && _input.GetGamepadButton(button);
    public bool WasPressedThisFrame(GamepadButton button) => IsConnected && _input.GetGamepadButtonDown(button);
}
