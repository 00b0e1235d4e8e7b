/*
 * Exercises the player's stack of view setups and reads the result from the movement switch, the
 * camera, the cursor flags and HistoryCount. Custom builds a scene object carrying a setup, and a
 * test applies it with ApplySetup or hands a bare ViewSetup to the controller's ApplyNewSetup.
 * Leaving goes through the Q key, TryExitCurrentSetup, GoToPreviousSetup or ResetSetup. A new
 * fixture already has the default setup in its history, so one applied setup makes the count 2.
 */
namespace Game.Tests.Player;

public class ViewSetupControllerTests
{
    /// <summary>A bed-like setup: the camera locked to an anchor, no movement, a free visible cursor, leavable with Q.</summary>
    private static CustomViewSetup Custom(PlayerFixture f, string name, bool canExit = true)
    {
        var anchor = new GameObject(name + " Anchor");
        anchor.Transform.Position = new Vector3(3, 1, 3);
        CustomViewSetup custom;
        // The setup is assigned while creation is still deferred, so the component does not start
        // without it; the step after the block then runs one frame before a test applies it.
        using (f.Runtime.DeferCreation())
        {
            custom = new GameObject(name).AddComponent<CustomViewSetup>();
            custom.setup = new ViewSetup
            {
                canExitManually = canExit, changeParent = true, parent = anchor.Transform, cameraLocked = true,
                cursorVisible = true, cursorLocked = false, viewSetupID = new ViewSetupID(),
            };
        }
        f.Step(PlayerFixture.Dt);
        return custom;
    }

    /// <summary>
    /// Must be called before the applies it should witness, since it only adds listeners. It hands
    /// back the same list, so several setups can share one log and show their order.
    /// </summary>
    private static List<string> Record(CustomViewSetup custom, string name, List<string> log)
    {
        custom.onApplied.AddListener(() => log.Add(name + " applied"));
        custom.onDeApplied.AddListener(() => log.Add(name + " de-applied"));
        return log;
    }

    [Fact]
    public void Applying_a_setup_takes_the_view_and_the_exit_key_gives_back_the_previous_one()
    {
        using var f = new PlayerFixture();
        var bed = Custom(f, "Bed");
        bed.ApplySetup();
        f.Step(0.1f);

        Assert.False(f.Parts.Movement.IsEnabled);
        Assert.True(f.Parts.Camera.IsLocked);
        Assert.Equal(new Vector3(3, 1, 3), f.Parts.Camera.Transform.Position);
        Assert.False(f.Input.CursorLocked);
        Assert.True(f.Input.CursorVisible);
        Assert.Equal(2, f.Parts.ViewSetups.HistoryCount);

        f.Input.Press(Key.Q);
        f.Step(0.1f);

        Assert.True(f.Parts.Movement.IsEnabled);
        Assert.False(f.Parts.Camera.IsLocked);
        // The camera is back at the follow point, not merely unlocked at the anchor where the
        // setup had put it.
        Assert.Equal(f.Parts.Controller.CameraFollowPoint.Position, f.Parts.Camera.Transform.Position);
        Assert.True(f.Input.CursorLocked);
        Assert.False(f.Input.CursorVisible);
        Assert.Equal(1, f.Parts.ViewSetups.HistoryCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_setup_switches_the_interaction_off_only_when_it_disables_interactions_and_leaving_it_switches_it_back(bool disables)
    {
        using var f = new PlayerFixture();
        var interactions = f.Parts.ViewSetups.interactionSwitch;
        Assert.True(interactions.IsEnabled);
        var bed = Custom(f, "Bed");
        // Set after Custom has already run a frame but before ApplySetup, so the flag has to be
        // read when the setup is applied.
        bed.setup.disableInteractions = disables;
        bed.ApplySetup();
        f.Step(0.1f);
        Assert.Equal(!disables, interactions.IsEnabled);

        f.Input.Press(Key.Q);
        f.Step(0.1f);
        Assert.True(interactions.IsEnabled);
    }

    [Fact]
    public void The_exit_key_does_nothing_in_a_setup_that_cannot_be_left()
    {
        using var f = new PlayerFixture();
        Custom(f, "Cut-scene", canExit: false).ApplySetup();
        f.Input.Press(Key.Q);
        f.Step(0.1f);
        Assert.Equal(2, f.Parts.ViewSetups.HistoryCount);
        Assert.True(f.Parts.Camera.IsLocked);
    }

    [Fact]
    public void Two_setups_then_exit_de_applies_the_second_and_applies_the_first_again_without_a_push()
    {
        using var f = new PlayerFixture();
        var log = new List<string>();
        var first = Custom(f, "First");
        var second = Custom(f, "Second");
        Record(first, "first", log);
        Record(second, "second", log);
        first.ApplySetup();
        second.ApplySetup();
        // Drops what the two applies logged themselves, so the comparison below sees the exit
        // alone.
        log.Clear();

        f.Parts.ViewSetups.TryExitCurrentSetup();

        Assert.Equal(new[] { "second de-applied", "first applied" }, log);
        // Default, first and second made three entries; the exit removes second. Pushing first
        // again on its return would make the count 3 instead of 2.
        Assert.Equal(2, f.Parts.ViewSetups.HistoryCount);
    }

    [Fact]
    public void A_custom_setups_listeners_run_twice_per_apply()
    {
        using var f = new PlayerFixture();
        var log = Record(Custom(f, "Bed"), "bed", new List<string>());
        // Record has used up the return value of Custom, so the setup is looked up in the scene.
        // This single call yields both log entries, so a listener here must tolerate running
        // twice.
        f.Runtime.FindObjectOfType<CustomViewSetup>()!.ApplySetup();
        Assert.Equal(new[] { "bed applied", "bed applied" }, log);
    }

    [Fact]
    public void A_listed_transition_skips_the_de_apply_only_when_entering_not_when_going_back()
    {
        using var f = new PlayerFixture();
        var log = new List<string>();
        var first = Custom(f, "First");
        var second = Custom(f, "Second");
        Record(first, "first", log);
        // With this pair listed, entering second from first leaves first's de-apply listeners
        // uncalled, which the empty log below proves. The IDs come from the setups themselves
        // because Custom gives each one its own.
        f.Parts.ViewSetups.doNotCallOnDeApplyTransitions.Add(new ViewSetupTransition(second.setup.viewSetupID, first.setup.viewSetupID));
        first.ApplySetup();
        log.Clear();

        second.ApplySetup();
        Assert.Empty(log);

        // The first call returns from second to first and logs "first applied"; the next returns
        // from first to the default and logs "first de-applied", as that move is not the listed
        // one.
        f.Parts.ViewSetups.GoToPreviousSetup();
        f.Parts.ViewSetups.GoToPreviousSetup();
        Assert.Equal(new[] { "first applied", "first de-applied" }, log);
    }

    [Fact]
    public void Going_back_from_the_default_alone_applies_it_again_without_a_push_and_reset_leaves_only_it()
    {
        using var f = new PlayerFixture();
        var controller = f.Parts.ViewSetups;
        int deApplied = 0;
        controller.defaultSetup.OnDeApplied += () => deApplied++;

        controller.GoToPreviousSetup();
        Assert.Equal(1, deApplied);
        // The default's own entry is taken off and not pushed again, so the count drops to 0
        // although the default is in force, as the enabled movement shows.
        Assert.Equal(0, controller.HistoryCount);
        Assert.True(f.Parts.Movement.IsEnabled);

        Custom(f, "Bed").ApplySetup();
        Custom(f, "Chopping").ApplySetup();
        // The history was empty before these two applies, so the single entry left by the reset is
        // the default put back. The unlocked camera rules out both bed-like setups.
        controller.ResetSetup();
        Assert.Equal(1, controller.HistoryCount);
        Assert.False(f.Parts.Camera.IsLocked);
    }

    [Fact]
    public void A_setup_that_moves_the_player_puts_the_body_there_at_once_and_stops_it()
    {
        using var f = new PlayerFixture();
        f.Input.Press(Key.W);
        // Half a second of walking gives the body a speed, without which the zero velocity below
        // would prove nothing.
        f.Step(0.5f);
        var target = new GameObject("Bed Wake Point");
        target.Transform.Position = new Vector3(5, 0.02f, -4);
        f.Parts.ViewSetups.ApplyNewSetup(new ViewSetup { changePlayerPosition = true, targetPlayerPosition = target.Transform });

        // No frame runs between the apply and these checks, so the move and the stop must both
        // happen inside ApplyNewSetup. Movement is off because this setup does not set
        // allowPlayerMovement.
        Assert.Equal(target.Transform.Position, f.Parts.Player.Transform.Position);
        Assert.Equal(Vector3.Zero, f.Motor.BaseVelocity);
        Assert.False(f.Parts.Movement.IsEnabled);
    }

    [Fact]
    public void A_setup_that_keeps_the_camera_direction_keeps_looking_where_the_player_looked()
    {
        using var f = new PlayerFixture();
        f.Input.SetVirtualAxis(TouchControls.LookX, 30f);
        f.Input.SetVirtualAxis(TouchControls.LookY, 20f);
        f.Step(PlayerFixture.Dt);
        // Back to zero so that no look input is left to turn the view after its direction is
        // noted.
        f.Input.SetVirtualAxis(TouchControls.LookX, 0f);
        f.Input.SetVirtualAxis(TouchControls.LookY, 0f);
        var before = f.Parts.Camera.Transform.Forward;

        f.Parts.ViewSetups.ApplyNewSetup(new ViewSetup { allowPlayerMovement = true, keepCameraDirectionAfterTransition = true });

        Assert.True(Vectors.Angle(before, f.Parts.Camera.Transform.Forward) < 0.5f, $"{before} became {f.Parts.Camera.Transform.Forward}");
        // The look input of 20 on the Y axis reads as a vertical angle of -20, and the transition
        // must keep that stored angle as well as the visible direction.
        Assert.Equal(-20f, f.Parts.Camera.VerticalAngle, 1);
    }
}
