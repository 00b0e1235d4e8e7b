/// <summary>
/// Our stand-in for the touch-controls package: raw virtual axes by name. "Horizontal" and "Vertical" add the
/// on-screen joystick to the keyboard (WASD, arrows); "Mouse X" and "Mouse Y" add the look area's drag to the
/// mouse, which counts only while the cursor is locked. The on-screen buttons hold keys, so they read like keys.
/// </summary>
public static class TouchControls
{
    public const string JoystickX = "Touch Joystick X";
    public const string JoystickY = "Touch Joystick Y";
    public const string LookX = "Touch Look X";
    public const string LookY = "Touch Look Y";

    public static float GetAxisRaw(string axisName) => axisName switch
    {
        "Horizontal" => Math.Clamp(Input.GetAxisRaw("Horizontal") + Input.GetAxisRaw(JoystickX), -1f, 1f),
        "Vertical" => Math.Clamp(Input.GetAxisRaw("Vertical") + Input.GetAxisRaw(JoystickY), -1f, 1f),
        "Mouse X" => LockedMouse("Mouse X") + Input.GetAxisRaw(LookX),
        "Mouse Y" => LockedMouse("Mouse Y") + Input.GetAxisRaw(LookY),
        _ => 0f,
    };

    /// <summary>The key, or an on-screen button holding it, went up this frame.</summary>
    public static bool GetKeyUp(Key key) => Input.GetKeyUp(key);

    private static float LockedMouse(string axisName) => Input.CursorLocked ? Input.GetAxisRaw(axisName) : 0f;
}
