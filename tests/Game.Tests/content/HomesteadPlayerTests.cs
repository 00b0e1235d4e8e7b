/*
 * Plays the homestead through simulated keyboard and mouse input and checks where the player ends
 * up, what the cursor does, and which controls and sounds respond. Tests take a launched game from
 * Homestead, set keys or mouse buttons on rt.Input, advance time with Step or StepSeconds, then
 * read the motor, camera or interface. Input stays as set until the test changes it, so a key
 * pressed early still acts in later steps. The player is reached through the static PlayerData,
 * which has to be filled by the launch, so Homestead comes first in these tests.
 */
namespace Game.Tests.Content;

public class HomesteadPlayerTests
{
    private static Runtime Homestead(bool inYard = false)
    {
        var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        // The flag is static and outlives a runtime, so it is written for false too; otherwise a
        // test that asked for the yard would pass its choice on to the next. It is set before the
        // scenes are registered and loaded.
        PlayerInstaller.StartInYard = inYard;
        HomesteadScenes.Register(rt);
        rt.LoadThroughStartScene(1f / 60f);
        rt.StepSeconds(0.3f);
        return rt;
    }

    /// <summary>
    /// Looks at X and Z alone, so height plays no part. The position must lie within half the width
    /// and half the depth of the house centre, and a point exactly on the outline counts as
    /// outside.
    /// </summary>
    private static bool InFarmhouse(Vector3 p) =>
        MathF.Abs(p.X - HomesteadLayout.FarmhousePosition.X) < ModelLibrary.HouseWidth / 2
        && MathF.Abs(p.Z - HomesteadLayout.FarmhousePosition.Z) < ModelLibrary.HouseDepth / 2;

    [Fact]
    public void The_player_wakes_in_the_farmhouse_safe_on_the_homestead_with_the_cursor_locked()
    {
        using var rt = Homestead();
        var player = PlayerData.PlayerTransform.Position;
        Assert.True(InFarmhouse(player), $"player at {player}");
        Assert.InRange(player.Y, ModelLibrary.FloorHeight - 0.01f, ModelLibrary.FloorHeight + 0.05f);
        Assert.True(PlayerData.PlayerInSafeAreaStatusProvider.GetIsInSafeArea);
        Assert.True(rt.FindObjectOfType<HomesteadAreaTrigger>()!.IsInside);
        Assert.Same(PlayerData.PlayerCamera, Camera.Main);
        Assert.True(rt.Input.CursorLocked);
        Assert.False(rt.Input.CursorVisible);
    }

    [Fact]
    public void Started_in_the_yard_the_player_walks_and_jumps()
    {
        using var rt = Homestead(inYard: true);
        var motor = PlayerData.PlayerTransform.GameObject.GetComponent<CharacterMotor>()!;
        // The start is kept before any key goes down; the walk is then judged by straight
        // distance, more than 3 units in one second of W, whichever way the player faces.
        var start = motor.TransientPosition;
        Assert.False(InFarmhouse(start), $"the yard start is in the farmhouse at {start}");
        rt.Input.Press(Key.W);
        rt.StepSeconds(1f);
        rt.Input.Release(Key.W);
        Assert.True(Vector3.Distance(motor.TransientPosition, start) > 3f, $"W moved the player only from {start} to {motor.TransientPosition}");

        // Half a second without W lets the player come to rest, so the height read next is that of
        // the ground and the later rise comes from the jump.
        rt.StepSeconds(0.5f);
        float floor = motor.TransientPosition.Y;
        rt.Input.Press(Key.Space);
        rt.StepSeconds(0.2f);
        Assert.True(motor.TransientPosition.Y > floor + 0.4f, "Space did not jump");
    }

    [Fact]
    public void The_back_wall_stops_the_player_and_the_open_door_lets_it_out_into_the_yard()
    {
        using var rt = Homestead();
        var motor = PlayerData.PlayerTransform.GameObject.GetComponent<CharacterMotor>()!;
        // Standing on the door's X at the middle of the house lines the player up with both the
        // back wall and the doorway, so turning round is enough to walk out without steering.
        motor.SetPosition(HomesteadLayout.FarmhousePosition + new Vector3(ModelLibrary.DoorX, ModelLibrary.FloorHeight, 0f));
        rt.Input.Press(Key.W);
        rt.StepSeconds(3f);
        var player = PlayerData.PlayerTransform.Position;
        Assert.True(InFarmhouse(player), $"walked through the back wall to {player}");

        rt.FindObjectsOfType<DefaultDoor>().Single(d => d.Name == "Farmhouse Door").SetOpen(true);
        // W is still held from the wall check, so this sideways mouse movement alone turns the
        // walk round toward -Z, where the door is. The player must then end more than 1 unit
        // beyond the front of the house.
        rt.Input.AddMouseDelta(new Vector2(1800, 0));
        rt.StepSeconds(4f);
        player = PlayerData.PlayerTransform.Position;
        Assert.True(player.Z < HomesteadLayout.FarmhousePosition.Z - ModelLibrary.HouseDepth / 2 - 1f, $"still inside at {player}, facing {PlayerData.CameraController.Transform.Forward}");
        // Two different areas are told apart here: leaving the house ends the safe area, while the
        // homestead's own trigger still counts the player as inside.
        Assert.False(PlayerData.PlayerInSafeAreaStatusProvider.GetIsInSafeArea);
        Assert.True(rt.FindObjectOfType<HomesteadAreaTrigger>()!.IsInside);
    }

    /// <summary>
    /// Presses at the middle of the target and releases there, with one frame after each change so
    /// the interface sees the button go down and come up as two separate events.
    /// </summary>
    private static void Click(Runtime rt, Selectable target)
    {
        rt.Input.SetMousePosition(target.RectTransform.Rect.PointAt(new Vector2(0.5f, 0.5f)));
        rt.Input.SetMouseButton(MouseButton.Left, true);
        rt.Step(1f / 60f);
        rt.Input.SetMouseButton(MouseButton.Left, false);
        rt.Step(1f / 60f);
    }

    /// <summary>
    /// Single makes the lookup strict: a missing name or two components sharing it throws here, so
    /// a test can't go on with the wrong control.
    /// </summary>
    private static T Named<T>(Runtime rt, string name) where T : Component =>
        rt.FindObjectsOfType<T>().Single(c => c.Name == name);

    [Fact]
    public void Escape_frees_the_cursor_for_the_pause_panel_and_in_its_settings_window_goes_back_to_it()
    {
        using var rt = Homestead();
        rt.Input.Press(Key.Escape);
        rt.Step(1f / 60f);
        // The release gets a frame of its own, so that the next Escape is a new press and not the
        // same key still held.
        rt.Input.Release(Key.Escape);
        rt.Step(1f / 60f);
        Assert.False(rt.Input.CursorLocked);
        Assert.True(rt.Input.CursorVisible);

        // The button is looked up while the pause window shows and the reference is kept, since
        // the checks below need it again while it is hidden.
        var advert = Named<Button>(rt, "Watch Advert");
        Assert.True(advert.GameObject.ActiveInHierarchy);
        Click(rt, Named<Button>(rt, "Settings"));
        var window = rt.FindObjectOfType<SettingsPanel>()!.window;
        Assert.True(window.ActiveInHierarchy);
        // The settings window stands in for the pause window: nothing of it shows or takes a click below.
        Assert.False(advert.GameObject.ActiveInHierarchy, "the advert button shows beside the settings");
        var volume = window.GetComponentsInChildren<VolumeSlider>().Single().slider;
        // Pressing the middle of the slider should set half volume. The comparison is to one
        // decimal, so a value such as 0.52 passes. The press alone has to set it, as no frame runs
        // between the release and the check.
        rt.Input.SetMousePosition(volume.RectTransform.Rect.PointAt(new Vector2(0.5f, 0.5f)));
        rt.Input.SetMouseButton(MouseButton.Left, true);
        rt.Step(1f / 60f);
        rt.Input.SetMouseButton(MouseButton.Left, false);
        Assert.Equal(0.5f, SettingsManager.Volume, 1);

        // Escape goes back one level at a time: this press closes the settings and returns to the
        // pause window with the cursor still free, and the next one closes the pause and locks the
        // cursor again.
        rt.Input.Press(Key.Escape);
        rt.Step(1f / 60f);
        rt.Input.Release(Key.Escape);
        rt.Step(1f / 60f);
        Assert.False(window.ActiveSelf);
        Assert.True(rt.FindObjectOfType<PausePanel>()!.pausePanel!.ActiveSelf, "Escape in the settings left the pause panel");
        Assert.True(advert.GameObject.ActiveInHierarchy, "back from the settings, the pause window is still hidden");
        Assert.False(rt.Input.CursorLocked);

        rt.Input.Press(Key.Escape);
        rt.Step(1f / 60f);
        Assert.True(rt.Input.CursorLocked);
        Assert.False(rt.Input.CursorVisible);
    }

    /// <summary>
    /// Turns a fraction of the component's rectangle into a screen point: (0.5, 0.5) is the middle,
    /// and (0.5, 0) the middle of the edge that pushes the stick forward.
    /// </summary>
    private static Vector2 At(Component c, float x, float y) => c.GetComponent<RectTransform>()!.Rect.PointAt(new Vector2(x, y));

    [Fact]
    public void With_alt_held_the_on_screen_stick_look_pad_and_jump_button_play_with_the_mouse()
    {
        using var rt = Homestead();
        var motor = PlayerData.PlayerTransform.GameObject.GetComponent<CharacterMotor>()!;
        // Alt is never released in this test, because it is what keeps the cursor free for the
        // stick, the pad and the button.
        rt.Input.Press(Key.LeftAlt);
        rt.Step(1f / 60f);
        Assert.False(rt.Input.CursorLocked);
        Assert.True(rt.Input.CursorVisible);

        var stick = rt.FindObjectOfType<TouchJoystick>()!;
        rt.Input.SetMousePosition(At(stick, 0.5f, 0f));
        rt.Input.SetMouseButton(MouseButton.Left, true);
        var start = motor.TransientPosition;
        rt.StepSeconds(0.5f);
        rt.Input.SetMouseButton(MouseButton.Left, false);
        rt.Step(1f / 60f);
        Assert.True(motor.TransientPosition.Z - start.Z > 1f, $"the stick moved the player only to {motor.TransientPosition}");

        var pad = rt.FindObjectOfType<TouchLookArea>()!;
        var camera = PlayerData.CameraController;
        float yaw = Vectors.SignedAngle(Vector3.UnitZ, camera.PlanarDirection, Vector3.UnitY);
        // The pointer is moved to the pad a frame before the press, so its jump from the stick
        // isn't part of the drag; what counts is the 200 pixels moved while the button is down.
        rt.Input.SetMousePosition(At(pad, 0.3f, 0.5f));
        rt.Step(1f / 60f);
        rt.Input.SetMouseButton(MouseButton.Left, true);
        rt.Step(1f / 60f);
        rt.Input.SetMousePosition(At(pad, 0.3f, 0.5f) + new Vector2(200f, 0f));
        rt.Step(1f / 60f);
        rt.Input.SetMouseButton(MouseButton.Left, false);
        rt.Step(1f / 60f);
        // The pad turns the camera 0.1 degree per pixel, so 200 pixels give 20 degrees: a yaw of 0
        // becomes 20. The signed angle wraps at 180, so the sum holds only while the starting yaw
        // is below 160.
        Assert.Equal(yaw + 20f, Vectors.SignedAngle(Vector3.UnitZ, camera.PlanarDirection, Vector3.UnitY), 1);

        rt.StepSeconds(0.5f);
        var jump = rt.FindObjectsOfType<TouchButton>().Single(b => b.key == Key.Space);
        rt.Input.SetMousePosition(At(jump, 0.5f, 0.5f));
        rt.Input.SetMouseButton(MouseButton.Left, true);
        // No frame has run since the button went down, so this is still the height on the ground.
        float floor = motor.TransientPosition.Y;
        rt.StepSeconds(0.2f);
        Assert.True(motor.TransientPosition.Y > floor + 0.4f, "the jump button did not jump");
    }

    [Fact]
    public void The_on_screen_controls_show_while_alt_is_held_or_a_press_on_them_lasts_and_fade_out_after()
    {
        using var rt = Homestead();
        var group = rt.FindObjectOfType<TouchControlsFade>()!.group;
        rt.Input.Press(Key.W);
        rt.StepSeconds(1f);
        // Playing with the keyboard must leave the controls fully hidden; W alone doesn't bring
        // them up.
        Assert.Equal(0f, group.Alpha);

        rt.Input.Press(Key.LeftAlt);
        rt.StepSeconds(0.5f);
        Assert.Equal(1f, group.Alpha);
        var stick = rt.FindObjectOfType<TouchJoystick>()!;
        // The press on the stick begins while Alt still shows the controls. Alt is then let go,
        // and for 3 s the press by itself has to keep them fully visible.
        rt.Input.SetMousePosition(At(stick, 0.5f, 0.5f));
        rt.Step(1f / 60f);
        rt.Input.SetMouseButton(MouseButton.Left, true);
        rt.Step(1f / 60f);
        rt.Input.Release(Key.LeftAlt);
        rt.StepSeconds(3f);
        Assert.Equal(1f, group.Alpha);

        rt.Input.SetMouseButton(MouseButton.Left, false);
        // The end of the fade is bracketed: 1 s after the release something still shows, and after
        // 2 s the alpha is exactly 0.
        rt.StepSeconds(1f);
        Assert.True(group.Alpha > 0f, "gone at once instead of fading");
        rt.StepSeconds(1f);
        Assert.Equal(0f, group.Alpha);
        Assert.DoesNotContain(rt.FindObjectsOfType<TouchButton>(), b => b.key == Key.LeftShift);
    }

    /// <summary>Puts the player at a spot, faces it toward a point and holds W for a while; returns where it ended.</summary>
    private static Vector3 WalkFrom(Runtime rt, Vector3 from, Vector3 toward, float seconds)
    {
        var motor = PlayerData.PlayerTransform.GameObject.GetComponent<CharacterMotor>()!;
        // Starting slightly above the spot keeps the player from being placed in the ground.
        motor.SetPosition(from + new Vector3(0, 0.05f, 0));
        // Height is dropped so the direction is level. The two points must differ in X or Z, or
        // there is no direction to walk in.
        PlayerData.CameraController.PlanarDirection = Vectors.Normalized(StaticFunctions.YZero(toward - from));
        rt.Input.Press(Key.W);
        rt.StepSeconds(seconds);
        rt.Input.Release(Key.W);
        rt.StepSeconds(0.3f);
        return motor.TransientPosition;
    }

    [Fact]
    public void The_player_walks_out_of_the_gate_down_the_road_and_onto_the_field_but_not_through_fence_or_pond()
    {
        using var rt = Homestead();
        float gateZ = HomesteadLayout.YardMinZ;

        // The walk starts 4 units inside the gate and must end more than 10 beyond it, so at least
        // 14 units have to be clear within 4 s.
        var road = WalkFrom(rt, new Vector3(0, 0, gateZ + 4f), new Vector3(0, 0, gateZ - 30f), 4f);
        Assert.True(road.Z < gateZ - 10f, $"stopped at {road} on the way down the road");

        var fence = WalkFrom(rt, new Vector3(-8f, 0, gateZ + 3f), new Vector3(-8f, 0, gateZ - 10f), 2f);
        Assert.True(fence.Z > gateZ, $"walked through the fence to {fence}");

        var pond = WalkFrom(rt, HomesteadLayout.PondPosition + new Vector3(0, 0, -7f), HomesteadLayout.PondPosition, 3f);
        Assert.True(Vector3.Distance(StaticFunctions.YZero(pond), HomesteadLayout.PondPosition) > 2.5f, $"walked into the pond to {pond}");

        // The start is 6.5 units from the field's centre and the end must be within 3 of it, so
        // the player has to cover between 3.5 and 9.5 units in 1.2 s. The height check then shows
        // it stands on the raised soil.
        var field = WalkFrom(rt, HomesteadLayout.CropFieldPosition + new Vector3(6.5f, 0, 0), HomesteadLayout.CropFieldPosition, 1.2f);
        Assert.True(MathF.Abs(field.X - HomesteadLayout.CropFieldPosition.X) < 3f, $"stopped at {field} before the field");
        Assert.True(field.Y > 0.01f, $"not standing on the field soil at {field}");
    }

    /// <summary>From inside the boundary, straight out toward it: down the road and across open ground, walking and jumping.</summary>
    [Theory]
    [InlineData(-90f, false)] // down the road to its end
    [InlineData(-90f, true)]
    [InlineData(0f, true)]
    [InlineData(90f, false)]
    [InlineData(135f, true)]
    [InlineData(200f, false)]
    public void The_player_cannot_leave_the_bounded_homestead(float degrees, bool jumping)
    {
        using var rt = Homestead();
        var b = rt.Assets.Load<HomesteadBoundaryTuning>(HomesteadLayoutInstaller.BoundaryTuningPath)!;
        var center = new Vector3(b.centerX, 0, b.centerZ);
        float angle = degrees * MathF.PI / 180f;
        // An angle of 0 points along +X and 90 along +Z, so -90 heads down the road toward -Z.
        var outward = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
        // The road case starts on the road itself; the others start 12 units short of the fence,
        // on the line from the centre.
        var start = degrees == -90f ? new Vector3(HomesteadLayout.RoadLine()[14].X, 0, -50f) : center + outward * (b.fenceRadius - 12f);
        var motor = PlayerData.PlayerTransform.GameObject.GetComponent<CharacterMotor>()!;
        motor.SetPosition(start + new Vector3(0, 0.05f, 0));
        PlayerData.CameraController.PlanarDirection = outward;
        rt.Input.Press(Key.W);
        float farthest = 0f;
        for (int i = 0; i < 60 * 12; i++)
        {
            // When jumping, Space is down for 2 frames in 40, which makes a fresh press every two
            // thirds of a second, 18 over the 12 s walk.
            rt.Input.SetKey(Key.Space, jumping && i % 40 < 2);
            rt.Step(1f / 60f);
            // The farthest point is kept, not the last one, so a player that crosses the fence and
            // slides back is still caught.
            farthest = MathF.Max(farthest, Vector3.Distance(StaticFunctions.YZero(motor.TransientPosition), center));
        }
        Assert.True(farthest < b.fenceRadius + 1f, $"got {farthest} m out, past the fence at {b.fenceRadius} m, to {motor.TransientPosition}");
        // The lower limit matters as well: a player held up by something before the fence would
        // otherwise pass without testing it.
        Assert.True(farthest > b.fenceRadius - 3f, $"stopped at {farthest} m, short of the fence at {b.fenceRadius} m");
        Assert.True(motor.TransientPosition.Y < 1.5f, $"climbed to {motor.TransientPosition}");
        Assert.True(motor.TransientPosition.Y > -0.1f, $"fell to {motor.TransientPosition}");
    }

    private static bool Heard(Runtime rt, string clip) => rt.Audio.PlayingSources.Any(s => s.Clip?.Name == clip);

    [Theory]
    [InlineData(2.7f, 6.4f, GameSounds.FootstepWood)]
    [InlineData(0f, -6f, GameSounds.FootstepGrass)]
    [InlineData(-10f, -4f, GameSounds.FootstepDirt)]
    public void Footsteps_sound_of_the_floor_the_grass_and_the_field(float x, float z, string clip)
    {
        using var rt = Homestead();
        var motor = PlayerData.PlayerTransform.GameObject.GetComponent<CharacterMotor>()!;
        // The player is dropped from a height of 1 and given half a second to land before it
        // walks.
        motor.SetPosition(new Vector3(x, 1f, z));
        rt.StepSeconds(0.5f);
        rt.Input.Press(Key.D);
        bool heard = false;
        // Sounds are checked after every frame, because a footstep may have finished playing by
        // the end of the second.
        for (int i = 0; i < 60 && !heard; i++)
        {
            rt.Step(1f / 60f);
            heard = Heard(rt, clip);
        }
        Assert.True(heard, $"no {clip} step within a second at {motor.TransientPosition}");
    }
}
