/*
 * Tests gamepad input by writing raw pad state to the runtime's input and stepping a frame, after
 * which the readings are checked. One test follows a Gamepad handle through connecting, holding a
 * button and disconnecting. The other reads buttons through textual key names.
 */
namespace Engine.Tests.Input;

public class GamepadTests
{
    private const float Dt = 1f / 60f;

    [Fact]
    public void No_pad_reads_as_none_and_a_handle_kept_from_before_reads_at_rest_once_it_is_gone()
    {
        using var rt = new Runtime();
        Assert.Null(Gamepad.Current);

        rt.Input.GamepadConnected = true;
        rt.Input.GamepadLeftStick = new Vector2(0.5f, -0.25f);
        rt.Input.SetGamepadButton(GamepadButton.South, true);
        rt.Step(Dt);
        var pad = Gamepad.Current!;
        // The same handle is returned while the pad stays connected, so callers may keep it.
        Assert.Same(pad, Gamepad.Current);
        Assert.Equal(new Vector2(0.5f, -0.25f), pad.LeftStick);
        Assert.True(pad.IsHeld(GamepadButton.South));
        Assert.True(pad.WasPressedThisFrame(GamepadButton.South));
        rt.Step(Dt);
        Assert.True(pad.IsHeld(GamepadButton.South));
        Assert.False(pad.WasPressedThisFrame(GamepadButton.South));

        // The stick and button are not reset here, so the resting values below come from the
        // disconnection alone.
        rt.Input.GamepadConnected = false;
        rt.Step(Dt);
        Assert.Null(Gamepad.Current);
        Assert.Equal(Vector2.Zero, pad.LeftStick);
        Assert.False(pad.IsHeld(GamepadButton.South));
    }

    /// <summary>
    /// A null button marks a name that must read as not held, such as a number out of range, a
    /// missing number or an ordinary key name.
    /// </summary>
    public static TheoryData<string, GamepadButton?> Names => new()
    {
        { "joystick button 0", GamepadButton.South },
        { "joystick button 1", GamepadButton.East },
        { "joystick button 2", GamepadButton.West },
        { "joystick button 3", GamepadButton.North },
        { "joystick button 4", GamepadButton.LeftShoulder },
        { "joystick button 5", GamepadButton.RightShoulder },
        { "joystick button 6", GamepadButton.Select },
        { "joystick button 7", GamepadButton.Start },
        { "joystick button 9", GamepadButton.RightStick },
        { "joystick button 10", null },
        { "joystick button -1", null },
        { "joystick button ", null },
        { "space", null },
        { "", null },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void Buttons_by_name_read_the_pad_in_the_usual_numbering_and_other_names_read_as_not_held(string name, GamepadButton? button)
    {
        using var rt = new Runtime();
        // Holds just the expected button, so a name mapped to a different one would read false.
        // For null rows nothing is held.
        for (var b = (GamepadButton)0; b < GamepadButton.Count; b++) rt.Input.SetGamepadButton(b, b == button);
        rt.Step(Dt);
        Assert.Equal(button != null, rt.Input.GetKey(name));
        Assert.Equal(button != null, rt.Input.GetKeyDown(name));
        // The button stays held, but its down edge lasts a single frame.
        rt.Step(Dt);
        Assert.Equal(button != null, rt.Input.GetKey(name));
        Assert.False(rt.Input.GetKeyDown(name));
    }
}
