/*
 * Checks when the object under the crosshair may be used, and what the player is shown about it.
 * The answer combines the interaction switch, the reach, the object's own enabled state and the
 * tool in hand; hover, the indicator and the on-screen button follow from it. The state is
 * refreshed as the game steps, so a test changes something, steps, and then asks.
 */
namespace Game.Tests.interaction;

public sealed class InteractionPossibilityTests : IDisposable
{
    private readonly InteractionFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// SwitchOff turns interaction off as a whole, while Disabled turns off the one object. That is
    /// why the first gives no object and the second still gives it, though it cannot be used.
    /// </summary>
    public enum Setup { Plain, SwitchOff, OutOfReach, AtReach, Disabled, WrongTool, RightTool, ToolNeededEmptyHand, AcceptsNothing }

    [Theory]
    // setup, can interact, the object is given, hovered
    [InlineData(Setup.Plain, true, true, true)]
    [InlineData(Setup.SwitchOff, false, false, false)]
    [InlineData(Setup.OutOfReach, false, false, false)]
    [InlineData(Setup.AtReach, true, true, true)]
    [InlineData(Setup.Disabled, false, true, false)]
    [InlineData(Setup.WrongTool, false, true, false)]
    [InlineData(Setup.RightTool, true, true, true)]
    [InlineData(Setup.ToolNeededEmptyHand, false, true, false)]
    [InlineData(Setup.AcceptsNothing, false, true, false)]
    public void The_answer_needs_the_switch_reach_an_enabled_object_and_a_fitting_tool(Setup setup, bool can, bool given, bool hovered)
    {
        var hoe = InteractionFixture.Kind("Hoe");
        var axe = InteractionFixture.Kind("Axe");
        // The object exactly at reach must still count, so the limit is inclusive; 5 cm more is
        // already too far.
        var target = _f.Target(setup switch
        {
            Setup.OutOfReach => _f.Reach + 0.05f,
            Setup.AtReach => _f.Reach,
            _ => 1.5f,
        });
        if (setup is Setup.WrongTool or Setup.RightTool or Setup.ToolNeededEmptyHand) target.SetRequiredType(hoe, true);
        // The requirement is on but names no type, so even an item of both kinds cannot satisfy
        // it.
        if (setup == Setup.AcceptsNothing) target.SetRequiredType(null, true);
        if (setup == Setup.WrongTool) _f.HoldItem(axe);
        // The item has two kinds and the target asks for the hoe alone, so one matching kind is
        // enough.
        if (setup is Setup.RightTool or Setup.AcceptsNothing) _f.HoldItem(axe, hoe);
        if (setup == Setup.SwitchOff) _f.Switch.Disable(_f.Switch);
        _f.Step();
        // Disabled after a first step, when the object is already hovered, so the second step has
        // to take the hover away again.
        if (setup == Setup.Disabled) target.Disable();
        _f.Step();

        Assert.Equal(can, _f.CanInteract(out var interactive));
        Assert.Equal(given ? target : null, interactive);
        Assert.Equal(hovered, target.GetIsHoveredOver);
    }

    [Fact]
    public void Nothing_under_the_crosshair_gives_no_object_and_the_zero_point()
    {
        _f.Step();
        var crosshair = _f.Rig.Crosshair;
        Assert.Null(crosshair.GetPointedAtObject);
        Assert.Null(crosshair.GetReachablePointedAtObject);
        Assert.Equal(Vector3.Zero, crosshair.GetPointedAtPosition);
        Assert.False(_f.CanInteract(out var interactive));
        Assert.Null(interactive);
    }

    [Fact]
    public void An_object_beyond_reach_is_pointed_at_but_not_reachable()
    {
        var target = _f.Target(_f.Reach + 1f);
        _f.Step();
        Assert.Same(target.GameObject, _f.Rig.Crosshair.GetPointedAtObject);
        Assert.Null(_f.Rig.Crosshair.GetReachablePointedAtObject);
        // The eye looks along +z from z = 0, so the z of the hit point is the distance to the
        // object.
        Assert.Equal(_f.Reach + 1f, _f.Rig.Crosshair.GetPointedAtPosition.Z, 0.01f);
    }

    [Fact]
    public void Switching_interaction_off_clears_the_hover_of_the_object_left_behind()
    {
        var target = _f.Target(1f);
        _f.Step();
        Assert.True(target.GetIsHoveredOver);

        _f.Switch.Disable(_f.Switch);
        _f.Step();
        Assert.False(target.GetIsHoveredOver);
        Assert.False(_f.Rig.PossibleIndicator.ActiveSelf);
    }

    [Fact]
    public void The_indicator_shows_while_something_can_be_used()
    {
        Assert.False(_f.Rig.PossibleIndicator.ActiveSelf);
        var target = _f.Target(1f);
        _f.Step();
        Assert.True(_f.Rig.PossibleIndicator.ActiveSelf);
        // The hand is empty, so the button is shown on account of the object alone and has to go
        // with it.
        Assert.True(_f.Rig.Button.buttonObject!.ActiveSelf);

        GameObject.Destroy(target.GameObject);
        _f.Step(2);
        Assert.False(_f.Rig.PossibleIndicator.ActiveSelf);
        Assert.False(_f.Rig.Button.buttonObject.ActiveSelf);
    }

    [Fact]
    public void A_required_tool_list_given_by_reference_follows_later_changes()
    {
        var hoe = InteractionFixture.Kind("Hoe");
        var accepted = new List<InteractionItemType>();
        var target = _f.Target(1f);
        target.SetRequiredTypes(accepted, true);
        _f.HoldItem(hoe);
        _f.Step();
        // An empty list with the requirement switched on accepts no tool, rather than any tool.
        Assert.False(_f.CanInteract(out _));

        // The list is changed without another SetRequiredTypes call. If the object kept a copy of
        // its own, the hoe would still be refused.
        accepted.Add(hoe);
        _f.Step();
        Assert.True(_f.CanInteract(out _));
    }
}
