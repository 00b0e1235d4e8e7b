/*
 * Checks how key and mouse presses turn into held, down and up readings per frame. Set changes the
 * raw state between frames, Step makes it visible, and Read returns the three readings as one
 * tuple, so both controls go through the same tests.
 */
namespace Engine.Tests.Input;

public class InputStateTests
{
    /// <summary>Each way of pressing something, pressed or released straight away or later.</summary>
    public static TheoryData<string> Controls => ["key", "mouse"];

    private static void Set(InputState input, string control, bool held)
    {
        if (control == "key") input.SetKey(Key.E, held);
        else input.SetMouseButton(MouseButton.Left, held);
    }

    private static (bool held, bool down, bool up) Read(InputState input, string control) => control == "key"
        ? (input.GetKey(Key.E), input.GetKeyDown(Key.E), input.GetKeyUp(Key.E))
        : (input.GetMouseButton(MouseButton.Left), input.GetMouseButtonDown(MouseButton.Left), input.GetMouseButtonUp(MouseButton.Left));

    [Theory]
    [MemberData(nameof(Controls))]
    public void A_press_released_within_one_frame_goes_down_that_frame_and_up_the_next(string control)
    {
        using var rt = new Runtime();
        Set(rt.Input, control, true);
        Set(rt.Input, control, false);
        rt.Step(1f / 60f);
        // The release came before the frame, but the press is still shown for one whole frame. The
        // release is put off to the next frame, and the third is at rest, so a fast tap is not
        // lost.
        Assert.Equal((true, true, false), Read(rt.Input, control));
        Assert.True(rt.Input.AnyKeyDown);
        rt.Step(1f / 60f);
        Assert.Equal((false, false, true), Read(rt.Input, control));
        rt.Step(1f / 60f);
        Assert.Equal((false, false, false), Read(rt.Input, control));
    }

    [Theory]
    [MemberData(nameof(Controls))]
    public void A_held_press_stays_down_until_released_and_a_cleared_one_never_shows(string control)
    {
        using var rt = new Runtime();
        Set(rt.Input, control, true);
        rt.StepFrames(3);
        // The down edge belonged to the first of the three frames.
        Assert.Equal((true, false, false), Read(rt.Input, control));
        Set(rt.Input, control, false);
        rt.Step(1f / 60f);
        Assert.Equal((false, false, true), Read(rt.Input, control));

        Set(rt.Input, control, true);
        // Drops the press before a frame has shown it, so neither a down nor an up edge appears.
        rt.Input.ReleaseAll();
        rt.Step(1f / 60f);
        Assert.Equal((false, false, false), Read(rt.Input, control));
    }
}
