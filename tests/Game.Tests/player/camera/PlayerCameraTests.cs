/*
 * Checks how look input, the cursor lock and the orbit distance move the player's camera. Input is
 * fed as virtual axes, mouse movement or buttons, a frame is stepped, and the result is read from
 * the camera's planar direction, vertical angle, position or target distance. Yaw is measured from
 * +Z, so a new player starts at 0. Tests that change static state for the editor must put it back.
 */
namespace Game.Tests.Player;

public class PlayerCameraTests
{
    /// <summary>
    /// Signed about the up axis: 0 faces +Z and 90 faces +X.
    /// </summary>
    private static float Yaw(PlayerFixture f) => Vectors.SignedAngle(Vector3.UnitZ, f.Parts.Camera.PlanarDirection, Vector3.UnitY);

    private static void LookOneFrame(PlayerFixture f, float x, float y)
    {
        f.Input.SetVirtualAxis(TouchControls.LookX, x);
        f.Input.SetVirtualAxis(TouchControls.LookY, y);
        f.Step(PlayerFixture.Dt);
        // The axes keep their value until set again, so they return to zero to make the input
        // count for one frame only.
        f.Input.SetVirtualAxis(TouchControls.LookX, 0f);
        f.Input.SetVirtualAxis(TouchControls.LookY, 0f);
    }

    [Theory]
    [InlineData(1f, 10f)]
    [InlineData(2.5f, 25f)]
    [InlineData(0.5f, -5f)]
    public void Look_input_turns_the_camera_by_the_sensitivity_scaled_amount(float sensitivity, float expectedYaw)
    {
        using var f = new PlayerFixture();
        SettingsManager.Sensitivity = sensitivity;
        // The input is divided by the sensitivity so that the product is the expected yaw: 25 /
        // 2.5 feeds 10, and -5 / 0.5 feeds -10.
        LookOneFrame(f, expectedYaw / sensitivity, 0f);

        Assert.Equal(expectedYaw, Yaw(f), 2);
        Assert.Equal(expectedYaw, Vectors.SignedAngle(Vector3.UnitZ, f.Parts.Camera.Transform.Forward, Vector3.UnitY), 2);
    }

    [Theory]
    [InlineData(200f, -85f)]
    [InlineData(-200f, 85f)]
    [InlineData(30f, -30f)]
    public void Looking_up_or_down_stops_at_the_vertical_limit(float lookUp, float expectedAngle)
    {
        using var f = new PlayerFixture();
        LookOneFrame(f, 0f, lookUp);
        LookOneFrame(f, 0f, lookUp);
        // Despite its name, this is the angle after both looks. An input of 30 gives -30 twice, so
        // -60; an input of 200 is already at -85 and stays there. Looking up is negative.
        float once = Math.Clamp(expectedAngle * 2f, -85f, 85f);
        Assert.Equal(once, f.Parts.Camera.VerticalAngle, 2);
        Assert.Equal(MathF.Abs(once), Vectors.Angle(f.Parts.Camera.Transform.Forward, f.Parts.Camera.PlanarDirection), 1);
    }

    [Fact]
    public void The_mouse_turns_the_view_only_while_the_cursor_is_locked()
    {
        using var f = new PlayerFixture();
        Assert.True(f.Input.CursorLocked);
        f.Input.AddMouseDelta(new Vector2(100, 0));
        f.Step(PlayerFixture.Dt);
        Assert.Equal(10f, Yaw(f), 2);

        CursorLocked.Instance!.SetLocked(false);
        f.Input.AddMouseDelta(new Vector2(100, 0));
        f.Step(PlayerFixture.Dt);
        // Still the 10 degrees from the first movement: the second was ignored, not added to reach
        // 20.
        Assert.Equal(10f, Yaw(f), 2);
    }

    [Fact]
    public void The_camera_follows_the_walking_character_at_eye_height_and_the_body_turns_to_the_view()
    {
        using var f = new PlayerFixture();
        LookOneFrame(f, 90f, 0f);
        f.Input.Press(Key.W);
        f.Step(1f);

        var eye = f.Parts.Controller.CameraFollowPoint.Position;
        Assert.Equal(eye, f.Parts.Camera.Transform.Position);
        Assert.Equal(90f, Vectors.SignedAngle(Vector3.UnitZ, f.Motor.CharacterForward, Vector3.UnitY), 1);
        // With the view turned to 90, forward is +X, so the walk has to show up there.
        Assert.True(f.Position.X > 3f, $"walked to {f.Position}");
    }

    [Fact]
    public void While_look_input_is_off_the_camera_stays_put_even_when_the_character_moves()
    {
        using var f = new PlayerFixture();
        var before = f.Parts.Camera.Transform.Position;
        // The input component passes itself as the client that switches it off.
        f.Parts.CameraInput.Disable(f.Parts.CameraInput);
        f.Input.Press(Key.W);
        f.Input.SetVirtualAxis(TouchControls.LookX, 5f);
        f.Step(0.5f);
        // Exact equality is meant: the character walks away while the camera does not follow at
        // all.
        Assert.Equal(before, f.Parts.Camera.Transform.Position);
        Assert.Equal(0f, Yaw(f), 3);
    }

    [Theory]
    [InlineData(1f, -45f)]
    [InlineData(-1f, 45f)]
    public void Looking_at_a_point_turns_the_camera_toward_it_above_or_below(float height, float pitch)
    {
        using var f = new PlayerFixture();
        var cam = f.Parts.Camera;
        // One unit sideways and one up or down make a 45 degree slope. A higher point gives -45,
        // because looking up is negative.
        var point = cam.Transform.Position + new Vector3(1, height, 0);
        cam.LookAtPosition(point);
        Assert.Equal(pitch, cam.VerticalAngle, 2);
        Assert.True(Vectors.Angle(cam.Transform.Forward, point - cam.Transform.Position) < 0.5f, "not looking at the point");
    }

    [Fact]
    public void The_right_button_toggles_the_orbit_distance_between_zero_and_the_default()
    {
        using var f = new PlayerFixture();
        var cam = f.Parts.Camera;
        cam.DefaultDistance = 3f;
        cam.MaxDistance = 5f;
        // The distance starts at zero, so the first click goes out to 3 and the second back to 0.
        foreach (float expected in new[] { 3f, 0f })
        {
            f.Input.SetMouseButton(MouseButton.Right, true);
            f.Step(PlayerFixture.Dt);
            // The release gets a frame of its own, so that the next press is seen as a new one.
            f.Input.SetMouseButton(MouseButton.Right, false);
            f.Step(PlayerFixture.Dt);
            Assert.Equal(expected, cam.TargetDistance);
        }
        // Only a distance of exactly zero toggles outward. Even 0.001 counts as zoomed out, so the
        // click goes to 0 and not to 3.
        cam.TargetDistance = 0.001f;
        f.Input.SetMouseButton(MouseButton.Right, true);
        f.Step(PlayerFixture.Dt);
        Assert.Equal(0f, cam.TargetDistance);
    }

    [Fact]
    public void Zoomed_out_the_camera_stays_in_front_of_a_wall_behind_it()
    {
        using var f = new PlayerFixture();
        var cam = f.Parts.Camera;
        cam.MaxDistance = 5f;
        cam.TargetDistance = 5f;
        // The wall's near face is at z = -1.9, so a camera 5 behind the player would end up beyond
        // it.
        PlayerFixture.Box(new Vector3(0, 1.5f, -2f), new Vector3(6, 3, 0.2f));
        f.Step(0.2f);
        float behind = f.Parts.Controller.CameraFollowPoint.Position.Z - cam.Transform.Position.Z;
        Assert.InRange(behind, 1.5f, 1.9f);
    }

    [Theory]
    [InlineData(false, false, false, 0f)]
    [InlineData(false, true, false, 10f)]
    [InlineData(true, false, false, 10f)]
    // Through the touch controls, whose axes take the mouse only while it is locked.
    [InlineData(false, false, true, 0f)]
    [InlineData(true, false, true, 10f)]
    public void In_the_editor_an_unlocked_cursor_turns_nothing_unless_asked(bool locked, bool rotateUnlocked, bool mobileInEditor, float yaw)
    {
        using var f = new PlayerFixture();
        App.IsEditor = true;
        try
        {
            CursorLocked.Instance!.SetLocked(locked);
            f.Parts.CameraInput.rotateWhileCursorNotLocked = rotateUnlocked;
            MobileInputMediator.Instance!.useMobileInputInEditor = mobileInEditor;
            f.Input.AddMouseDelta(new Vector2(100, 0));
            f.Step(PlayerFixture.Dt);
            Assert.Equal(yaw, Yaw(f), 2);
        }
        finally
        {
            // The flag is static and would otherwise leak into later tests, even after a failed
            // assertion.
            App.IsEditor = false;
        }
    }
}
