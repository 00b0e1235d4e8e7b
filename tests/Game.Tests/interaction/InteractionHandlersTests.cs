/*
 * Checks how the interaction handlers turn presses and holds of the interaction key into uses of
 * the object under the crosshair: single clicks, fast multi-clicks, holds that must last and holds
 * that act on each frame. A test places an object through the fixture, steps the game so that the
 * crosshair finds it, drives the key, then reads the recorded uses, the handlers' progress or the
 * HUD rings. Hold leaves the key down until Release, so holds in a row add up to one long press.
 */
namespace Game.Tests.interaction;

public sealed class InteractionHandlersTests : IDisposable
{
    private readonly InteractionFixture _f = new();

    public void Dispose() => _f.Dispose();

    private Interactive MultiClick(float decay)
    {
        var target = _f.Target(1f, InteractionType.MultipleFastClicks);
        // A use costs 3 points at 1 point a press. The drain, in points per second, is left to the
        // caller, so a test can pass 0 to rule draining out as a cause.
        target.multipleFastClicksSettings = new MultipleFastClicksSettings { valueRequired = 3f, valueGainPerClick = 1f, valueIdleDecreaseSpeed = decay };
        // The crosshair has to find the object before the first press, or that press would go to
        // nothing.
        _f.Step();
        return target;
    }

    [Fact]
    public void A_single_click_uses_the_object_once_per_press_with_the_hand_item()
    {
        var target = _f.Target(1f);
        var item = _f.HoldItem();
        _f.Step();
        _f.Click();
        _f.Click();

        Assert.Equal(2, _f.UsesOf(target));
        Assert.All(_f.Uses, u => Assert.Same(item, u.Data.InteractionItem));
        Assert.All(_f.Uses, u => Assert.Equal(Vector3.Zero, u.Data.MouseDelta));
    }

    [Fact]
    public void Multi_click_arms_on_the_first_press_counts_the_next_and_restarts_after_use()
    {
        var target = MultiClick(decay: 0f);
        var clicks = MultipleClicksInteractionHandler.Instance!;
        var values = new List<float>();
        for (int press = 1; press <= 5; press++)
        {
            _f.Click();
            values.Add(clicks.ClicksValue);
        }

        // Press 1 arms and leaves 0, presses 2 to 4 raise the value to 3 and cause the use, and
        // press 5 counts as 1 at once, because a use restarts the count without asking for another
        // arming press.
        Assert.Equal(new[] { 0f, 1f, 2f, 3f, 1f }, values);
        Assert.Equal(1, _f.UsesOf(target));
    }

    [Theory]
    [InlineData(0.1f, 1)]   // presses inside the window fill the value faster than it drains
    [InlineData(1f, 0)]     // too slow: the value drains away between presses
    public void Multi_click_needs_the_presses_to_come_fast_enough(float secondsBetween, int uses)
    {
        // With 0.1 s gaps a press gains 1 and loses about 0.15, so after the arming press the
        // value runs near 1, 1.85, 2.7, 3.55 and passes 3 at the fifth press. With 1 s gaps the
        // drain of 1.5 outweighs the gain of 1, so it never builds up.
        var target = MultiClick(decay: 1.5f);
        for (int press = 0; press < 6; press++)
        {
            _f.Click();
            _f.StepSeconds(secondsBetween);
        }
        Assert.Equal(uses, _f.UsesOf(target));
    }

    [Fact]
    public void Multi_click_on_two_objects_in_turn_never_uses_either()
    {
        var left = MultiClick(decay: 0f);
        var right = _f.Target(1f, InteractionType.MultipleFastClicks, x: 3f);
        right.multipleFastClicksSettings = left.multipleFastClicksSettings;
        // Each object gets four presses, which would be one arming press and three points if they
        // came in a row. The drain is 0, so changing the target is what loses the count.
        for (int i = 0; i < 4; i++)
            foreach (var aim in new[] { 0f, 3f })
            {
                _f.Eye.Position = new Vector3(aim, InteractionFixture.EyeHeight, 0f);
                _f.Step();
                _f.Click();
            }
        Assert.Empty(_f.Uses);
    }

    [Fact]
    public void Multi_click_progress_drains_and_the_ring_clears_after_a_quiet_time()
    {
        MultiClick(decay: 1f);
        _f.Click();
        _f.Click();
        _f.Step();
        // One arming press and one counted press give 1 of 3, about 0.33. The frames since then
        // have drained a little, hence the room below that value.
        Assert.InRange(_f.Rig.ClicksProgress.FillAmount, 0.2f, 0.34f);

        // The single point drains at 1 per second and is gone within 1.2 s; the quiet time comes
        // on top before the ring has to be empty.
        _f.StepSeconds(1.2f + _f.Tuning.progressQuietTime);
        Assert.Equal(0f, _f.Rig.ClicksProgress.FillAmount);
    }

    private Interactive HoldBefore(float holdTime = 1f)
    {
        var target = _f.Target(1f, InteractionType.HoldBeforeInteract);
        target.holdBeforeInteractSettings = new HoldBeforeInteractSettings { holdTime = holdTime };
        _f.Step();
        return target;
    }

    [Fact]
    public void A_hold_long_enough_uses_the_object_once_and_fills_the_ring()
    {
        var target = HoldBefore();
        var fills = new List<float>();
        HoldBeforeInteractionHandler.Instance!.OnProgressChanged += fills.Add;
        _f.Hold(0.5f);
        Assert.InRange(_f.Rig.HoldProgress.FillAmount, 0.45f, 0.55f);
        // The key is still down from the hold above, so this makes 1.2 s in one press, past the 1
        // s needed.
        _f.Hold(0.7f);
        _f.Release();

        Assert.Equal(1, _f.UsesOf(target));
        Assert.True(fills[^1] >= 1f);
        // Sorting changes nothing, so the reported progress never fell: neither the use nor the
        // release sent a drop back to zero.
        Assert.Equal(fills.OrderBy(v => v), fills);
    }

    [Fact]
    public void A_hold_released_early_does_nothing_and_the_next_hold_starts_from_zero()
    {
        var target = HoldBefore();
        _f.Hold(0.6f);
        _f.Release();
        Assert.Empty(_f.Uses);

        // Two holds of 0.6 s would make 1.2 s if they were added up, so the empty list shows that
        // the release discarded the first.
        _f.Hold(0.6f);
        Assert.Empty(_f.Uses);
        Assert.InRange(HoldBeforeInteractionHandler.Instance!.GetCurrentProgress(), 0.55f, 0.7f);
        _f.Hold(0.5f);
        Assert.Equal(1, _f.UsesOf(target));
    }

    [Fact]
    public void A_click_never_reaches_a_hold_time_longer_than_its_frames()
    {
        var target = HoldBefore(holdTime: 0.1f);
        _f.Click();
        // The on-screen button goes through a short simulated input instead of the key. The three
        // steps let that input run out before the check.
        _f.Rig.Button.OnButtonClicked();
        _f.Step(3);
        Assert.Empty(_f.Uses);
        Assert.NotNull(target);
    }

    [Fact]
    public void Hold_to_interact_uses_the_object_every_held_frame_with_the_scaled_pointer_movement()
    {
        var target = _f.Target(1f, InteractionType.HoldToInteract);
        target.holdToInteractSettings = new HoldToInteractSettings { mouseDeltaMultiplier = 2f };
        _f.Step();
        _f.Input.Press(Key.E);
        _f.Step(5);
        // Five frames without movement come first, so the sixth use, at index 5, is the one that
        // carries this delta.
        _f.Input.AddMouseDelta(new Vector2(64f, 0f));
        _f.Step();
        // Counted before the release, so that the frames after it cannot enter the number.
        int held = _f.UsesOf(target);
        _f.Input.Release(Key.E);
        _f.Step(4);

        Assert.Equal(6, held);
        Assert.Equal(Vector3.Zero, _f.Uses[0].Data.MouseDelta);
        // 64 px at 0.1 axis units a pixel, over a 1280 px wide screen, doubled.
        Assert.Equal(64f * 0.1f / 1280f * 2f, _f.Uses[5].Data.MouseDelta.X, 6);
    }

    [Fact]
    public void An_object_that_must_stay_pointed_at_stops_the_hold_when_the_view_leaves_it()
    {
        var target = HoldBefore();
        target.shouldAlwaysPointedToInteract = true;
        _f.Hold(0.5f);
        _f.Eye.Position = new Vector3(5f, InteractionFixture.EyeHeight, 0f);
        _f.Step(2);
        Assert.Null(_f.Rig.Mediator.CurrentTarget);

        _f.Eye.Position = new Vector3(0f, InteractionFixture.EyeHeight, 0f);
        // The key was never released. Had the first 0.5 s survived the look away, the total of 1.2
        // s would use the object; 0.7 s alone falls short.
        _f.Hold(0.7f);
        Assert.Empty(_f.Uses);
    }

    [Fact]
    public void An_object_switched_off_mid_hold_ends_the_hold_and_the_ring_clears()
    {
        var target = HoldBefore();
        _f.Hold(0.5f);
        target.Disable();
        // The key stays down for 1.5 s in total, well past the hold time, so the missing use comes
        // from the disabling and not from too short a hold.
        _f.Hold(1f);

        Assert.Empty(_f.Uses);
        Assert.Null(_f.Rig.Mediator.CurrentTarget);
        Assert.Equal(0f, _f.Rig.HoldProgress.FillAmount);
    }

    [Fact]
    public void An_object_destroyed_mid_hold_ends_the_hold_quietly()
    {
        var target = _f.Target(1f, InteractionType.HoldToInteract);
        _f.Step();
        _f.Hold(0.1f);
        GameObject.Destroy(target.GameObject);
        // Keeps the key down after the object is gone, so the handler has to cope with held input
        // and a vanished target before the release arrives.
        _f.Hold(0.5f);
        _f.Release();

        Assert.Null(_f.Rig.Mediator.CurrentTarget);
        Assert.False(_f.Rig.Input.IsInputActive);
    }

    [Fact]
    public void An_object_destroyed_by_its_own_use_reads_as_gone_for_the_rest_of_the_frame()
    {
        var target = _f.Target(1f);
        // Destroys at once, in the middle of the interaction, so the code that runs after the
        // event already meets a dead object.
        target.OnInteractionNoData += () => GameObject.DestroyImmediate(target.GameObject);
        _f.Step();
        _f.Click();

        Assert.Equal(1, _f.UsesOf(target));
        Assert.False(_f.CanInteract(out var interactive));
        Assert.Null(interactive);
        Assert.False(_f.Rig.PossibleIndicator.ActiveSelf);
    }

    [Fact]
    public void An_interaction_type_outside_the_four_is_never_handled()
    {
        // A cast value outside the named types: no handler may claim it, whether the input is a
        // click or a hold.
        var target = _f.Target(1f, (InteractionType)7);
        _f.Step();
        _f.Click();
        _f.Hold(0.5f);
        _f.Release();
        Assert.Empty(_f.Uses);
        Assert.Null(_f.Rig.Mediator.CurrentTarget);
        Assert.NotNull(target);
    }
}
