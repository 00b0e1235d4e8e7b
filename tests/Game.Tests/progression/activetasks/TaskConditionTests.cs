/*
 * Checks when each kind of condition counts as met, by changing its inputs and asking
 * ConditionIsMet. Conditions that need no step are created beside the list, and their queries
 * often need no frame in between. Where activation matters, the condition belongs to step 1 or is
 * flagged to wait for its step, and the test completes step 0 to reach it. Settings that must be
 * in place before creation completes are made in the fixture's configure callback.
 */
using _Assets._Scipts.Tasks;
using _Scripts.Inventory;

namespace Game.Tests.progression.activetasks;

/// <summary>Each condition kind, alone or as the condition of a step in a running list.</summary>
public sealed class TaskConditionTests
{
    [Fact]
    public void A_bool_condition_raises_met_and_not_met_only_on_a_change()
    {
        using var f = new ActiveTasksFixture([new()]);
        var condition = f.Bool(0);
        var seen = new List<string>();
        condition.OnConditionMetEvent += () => seen.Add("met");
        condition.OnConditionNotMetEvent += () => seen.Add("not met");
        condition.OnStateUpdatedEvent += () => seen.Add("updated");

        condition.ChangeStateToTrue();
        // Already true, so this call adds nothing to the log; each real change logs its own event
        // first and "updated" after it.
        condition.ChangeStateToTrue();
        condition.ChangeStateToFalse();
        Assert.Equal(["met", "updated", "not met", "updated"], seen);
    }

    [Fact]
    public void A_condition_that_waits_for_its_step_ignores_changes_until_then_and_a_true_on_enable_one_stays_unmet()
    {
        TrueOnEnableCondition? onEnable = null;
        // A null condition is the same as none given: the fixture creates a bool condition for
        // step 1, which the callback then flags.
        using var f = new ActiveTasksFixture([new(), new(Condition: null)], configure: fx =>
        {
            fx.Bool(1).activateWithParentTask = true;
            onEnable = fx.Condition<TrueOnEnableCondition>("On Enable");
            onEnable.activateWithParentTask = true;
        });
        f.Step(0.3f);
        // Step 0 is still the active one, so this change is dropped, not stored for later; the
        // test has to set it again once step 1 is active.
        f.Bool(1).ChangeStateToTrue();
        Assert.False(f.Bool(1).ConditionIsMet());
        // Off and on again repeats the enabling that would normally meet this condition. It
        // belongs to no step, so nothing activates it and it stays unmet.
        onEnable!.Enabled = false;
        onEnable.Enabled = true;
        Assert.False(onEnable.ConditionIsMet());

        f.Bool(0).ChangeStateToTrue();
        f.Step(0.3f);
        Assert.Equal(1, f.Manager.GetActiveTaskIndex);
        Assert.True(f.Bool(1).IsActive);
        f.Bool(1).ChangeStateToTrue();
        Assert.True(f.Bool(1).ConditionIsMet());

        // Without the setting it is met as soon as it is enabled.
        var plain = f.Condition<TrueOnEnableCondition>("Plain");
        f.Frame();
        Assert.True(plain.ConditionIsMet());
    }

    /// <summary>
    /// Without the part setting all children must be met; with it, the expected number is enough,
    /// so one of two passes in the third row. The sixth row has both children met but one blocker
    /// unmet, which keeps the composite unmet.
    /// </summary>
    [Theory]
    // children met, preventing met, part allowed, expected -> met
    [InlineData(new[] { true, true }, new bool[0], false, 0, true)]
    [InlineData(new[] { true, false }, new bool[0], false, 0, false)]
    [InlineData(new[] { true, false }, new bool[0], true, 1, true)]
    [InlineData(new[] { false, false }, new bool[0], true, 1, false)]
    [InlineData(new bool[0], new bool[0], false, 0, true)]
    [InlineData(new[] { true, true }, new[] { true, false }, false, 0, false)]
    [InlineData(new[] { true, true }, new[] { true }, true, 2, true)]
    public void A_composite_counts_its_children_unless_a_preventing_one_is_unmet(
        bool[] children, bool[] preventing, bool part, int expected, bool met)
    {
        ConditionsCondition composite = null!;
        BoolCondition[] kids = [], blockers = [];
        using var f = new ActiveTasksFixture([new(), new(Condition: null)], configure: fx =>
        {
            kids = [.. children.Select((_, i) => fx.Condition<BoolCondition>($"Child {i}"))];
            blockers = [.. preventing.Select((_, i) => fx.Condition<BoolCondition>($"Blocker {i}"))];
            composite = fx.Condition<ConditionsCondition>("Composite");
            composite.conditions = kids;
            composite.conditionsThatPreventFromCounting = blockers;
            composite.canCompleteOnlyPart = part;
            composite.expectedCompletedCount = expected;
            // Replaces the bool condition the fixture made for step 1, while creation is still
            // deferred.
            fx.Container.GetTask(1)!.SetCondition(composite);
        });
        f.Step(0.3f);
        f.Bool(0).ChangeStateToTrue();
        f.Step(0.3f);
        // The composite's step must be active before the children change, because earlier reports
        // do not count.
        Assert.Equal(1, f.Manager.GetActiveTaskIndex);

        // Setting false on a child that is already false is no change and raises no report, hence
        // the nudge below.
        for (int i = 0; i < kids.Length; i++) kids[i].ChangeState(children[i]);
        for (int i = 0; i < blockers.Length; i++) blockers[i].ChangeState(preventing[i]);
        // A report from any child re-evaluates, also when it changes nothing that counts.
        var nudge = kids.Concat(blockers).FirstOrDefault();
        // Flipping twice restores the value and forces a fresh evaluation of the final states. In
        // the fourth row the first flip gives the one met child that is expected and the second
        // takes it away, so the composite must also fall back to unmet. With no children at all
        // nothing can report, and its state is set directly.
        if (nudge != null) { nudge.ChangeState(!nudge.state); nudge.ChangeState(!nudge.state); }
        else composite.ChangeState(met);

        Assert.Equal(met, composite.ConditionIsMet());
        // One frame lets the manager poll the composite, whose step is the last.
        f.Frame();
        // Completing the last step ends the list.
        Assert.Equal(met, f.Manager.GetActiveTask is null);
    }

    [Fact]
    public void A_composite_whose_children_were_met_before_its_step_stays_unmet_until_a_child_reports()
    {
        ConditionsCondition composite = null!;
        BoolCondition a = null!, b = null!;
        using var f = new ActiveTasksFixture([new(), new(Condition: null)], configure: fx =>
        {
            a = fx.Condition<BoolCondition>("A");
            b = fx.Condition<BoolCondition>("B");
            composite = fx.Condition<ConditionsCondition>("Composite");
            composite.conditions = [a, b];
            fx.Container.GetTask(1)!.SetCondition(composite);
        });
        f.Step(0.3f);
        a.ChangeStateToTrue();
        b.ChangeStateToTrue();
        Assert.False(composite.ConditionIsMet());
        f.Bool(0).ChangeStateToTrue();
        f.Step(0.5f);
        Assert.Equal(1, f.Manager.GetActiveTaskIndex);
        // Activating the step does not look at the children by itself, so the two that are already
        // met go unnoticed.
        Assert.False(composite.ConditionIsMet());

        // The first call reports with B unmet, the second with both met, and that second report
        // meets the composite.
        b.ChangeStateToFalse();
        b.ChangeStateToTrue();
        Assert.True(composite.ConditionIsMet());
    }

    [Fact]
    public void A_distance_condition_measures_at_each_query()
    {
        using var f = new ActiveTasksFixture([new()]);
        var a = new GameObject("A").Transform;
        var b = new GameObject("B").Transform;
        var near = f.Condition<DistanceCondition>("Near");
        near.targetA = a;
        near.targetB = b;
        near.maxDistance = 2f;
        b.Position = new Vector3(0f, 0f, 2f);
        // A distance of exactly 2 with a maximum of 2 counts as near. Moving B up by 1 gives the
        // root of 5, about 2.24, which is too far. No frame runs in between, so the result is not
        // cached.
        Assert.True(near.ConditionIsMet());
        b.Position = new Vector3(0f, 1f, 2f);
        Assert.False(near.ConditionIsMet());
        GameObject.DestroyImmediate(b.GameObject);
        // A destroyed target makes the condition unmet instead of raising an exception.
        Assert.False(near.ConditionIsMet());
    }

    [Fact]
    public void An_item_pick_up_condition_follows_the_item_into_and_out_of_the_hand_while_enabled()
    {
        using var f = new ActiveTasksFixture([new()]);
        var crate = new GameObject("Crate").AddComponent<ItemBase>();
        var carried = f.Condition<ItemPickUpCondition>("Carried");
        // Switched off while the target is assigned, so that enabling it afterwards finds the item
        // to follow.
        carried.Enabled = false;
        carried.itemTarget = crate;
        carried.Enabled = true;

        crate.OnPickUp();
        Assert.True(carried.ConditionIsMet());
        crate.OnRelease();
        Assert.False(carried.ConditionIsMet());
        carried.Enabled = false;
        // The condition is disabled here, so this pick-up leaves it unmet.
        crate.OnPickUp();
        Assert.False(carried.ConditionIsMet());
    }

    [Fact]
    public void A_time_condition_is_met_its_time_after_the_countdown_starts()
    {
        using var f = new ActiveTasksFixture([new()]);
        var wait = f.Condition<TimeCondition>("Wait");
        wait.timeBeforeConditionSetMet = 2f;
        // Longer than the 2 seconds set, which shows that time before StartCountdown does not
        // count. Afterwards 1.8 seconds are too few and 2.1 enough.
        f.Step(3f);
        Assert.False(wait.ConditionIsMet());
        wait.StartCountdown();
        f.Step(1.8f);
        Assert.False(wait.ConditionIsMet());
        f.Step(0.3f);
        Assert.True(wait.ConditionIsMet());
    }

    [Fact]
    public void The_bool_condition_events_companion_runs_the_scene_lists()
    {
        BoolConditionEvents events = null!;
        using var f = new ActiveTasksFixture([new()], configure: fx =>
        {
            events = fx.Root.AddComponent<BoolConditionEvents>();
            // Step 0's condition already exists when the callback runs, so the companion can be
            // linked before it starts.
            events.boolCondition = fx.Bool(0);
        });
        var seen = new List<string>();
        events.onConditionMetEvent.AddListener(() => seen.Add("met"));
        events.onConditionNotMetEvent.AddListener(() => seen.Add("not met"));
        f.Bool(0).ChangeStateToTrue();
        f.Bool(0).ChangeStateToFalse();
        Assert.Equal(["met", "not met"], seen);
    }
}
