/*
 * Drives the active-task manager frame by frame and compares the fixture's event log with the
 * expected order. A switch moves the index at once and starts the activation delay; when the delay
 * ends the step is activated, which logs "switched-list", "switched" and "changed", and from then
 * on its condition is polled. A met condition logs the completion and switches to the next step.
 * Most tests first step 0.3 seconds to get step 0 active and then clear the log, so that it holds
 * just what they cause.
 */
using _Assets._Scipts.Tasks;
using static Game.Tests.progression.activetasks.ActiveTasksFixture;

namespace Game.Tests.progression.activetasks;

/// <summary>Switching, activation delays, completion and the optional walk-ahead of the active-task list.</summary>
public sealed class ActiveTaskManagerTests
{
    [Fact]
    public void The_start_step_activates_a_frame_after_the_first_and_advances_on_its_condition_only_after_its_delay()
    {
        using var f = new ActiveTasksFixture([new(Delay: 0f), new(Delay: 1f), new()]);
        f.Frame();
        // Even with a delay of 0 the start step is not active after the first frame; the
        // activation comes in the frames that follow.
        Assert.Empty(f.Events);
        f.Step(0.2f);
        Assert.Equal(["switched-list 0", "switched 0", "changed"], f.Events);
        Assert.True(f.Ui.taskUiParent.ActiveSelf);
        Assert.Equal("Step out into the yard", f.NameText.Value);

        f.Events.Clear();
        f.Bool(0).ChangeStateToTrue();
        // Met before step 1 activates: the delay still holds it back, and its condition is not polled meanwhile.
        f.Bool(1).ChangeStateToTrue();
        f.Frame();
        Assert.Equal(["completed-list 0", "completed-static", "completed 0"], f.Events);
        // The index already names step 1 while its delay is still running, so the index alone does
        // not tell whether a step is active; IsDelayActive does.
        Assert.Equal(1, f.Manager.GetActiveTaskIndex);
        Assert.True(f.Manager.IsDelayActive);

        // 0.8 of the 1 second delay has passed, so step 1 is still held back; the next 0.3 brings
        // it to 1.1 and activates it. One more frame then finds its condition already met.
        f.Step(0.8f);
        Assert.Equal(1, f.Manager.GetActiveTaskIndex);
        Assert.DoesNotContain("switched 1", f.Events);
        f.Step(0.3f);
        Assert.Contains("switched 1", f.Events);
        f.Frame();
        Assert.Equal(2, f.Manager.GetActiveTaskIndex);
        Assert.Contains("completed 1", f.Events);
    }

    [Fact]
    public void A_paused_game_holds_the_activation_delay()
    {
        using var f = new ActiveTasksFixture([new(Delay: 1f)]);
        f.Runtime.Clock.TimeScale = 0f;
        // Three seconds of frames at time scale 0 are three times the delay, yet nothing fires:
        // the delay counts scaled time. The 1.2 seconds later cover the whole delay from its
        // start.
        f.Step(3f);
        Assert.Empty(f.Events);
        f.Runtime.Clock.TimeScale = 1f;
        f.Step(1.2f);
        Assert.Contains("switched 0", f.Events);
    }

    [Fact]
    public void Completing_the_last_step_announces_the_end_once_hides_the_line_and_keeps_the_last_index()
    {
        using var f = new ActiveTasksFixture([new(), new(), new()]);
        f.Step(0.3f);
        for (int i = 0; i < 3; i++)
        {
            f.Bool(i).ChangeStateToTrue();
            f.Step(0.3f);
        }
        f.Step(1f);

        Assert.Single(f.Events, "last");
        // Three activations and the end of the list make four. The extra second stepped above
        // would expose an end announced twice.
        Assert.Equal(4, f.Events.Count(e => e == "changed"));
        Assert.Equal("changed", f.Events[^1]);
        // After the end the index still reads 2, so a finished list is recognised by GetActiveTask
        // being null.
        Assert.Equal(2, f.Manager.GetActiveTaskIndex);
        Assert.Null(f.Manager.GetActiveTask);
        Assert.False(f.Ui.taskUiParent.ActiveSelf);
    }

    [Fact]
    public void An_index_past_the_end_raises_nothing_and_leaves_no_step_active()
    {
        using var f = new ActiveTasksFixture([new(), new()]);
        f.Step(0.3f);
        f.Events.Clear();
        // The list has two steps, so 5 lies beyond even the index equal to the count, which is the
        // one that ends a list with "last". The index stays 0 while the active step is gone.
        f.Manager.SwitchToTask(5);
        f.Step(0.3f);
        Assert.Empty(f.Events);
        Assert.Null(f.Manager.GetActiveTask);
        Assert.Equal(0, f.Manager.GetActiveTaskIndex);
    }

    /// <summary>
    /// The search runs from an optional active step up to and including the first mandatory one,
    /// and the nearest met step wins. In the second row step 1 is mandatory and unmet, so step 2 is
    /// out of reach; in the third row both are met and step 1 is taken; in the last row step 0 is
    /// mandatory and gives way to none.
    /// </summary>
    [Theory]
    // optional flags of steps 0..2, which steps are met -> the step active after a frame, and whether step 0 completed
    [InlineData(new[] { true, true, false }, new[] { 2 }, 2)]
    [InlineData(new[] { true, false, false }, new[] { 2 }, 0)]
    [InlineData(new[] { true, true, false }, new[] { 1, 2 }, 1)]
    [InlineData(new[] { false, true, false }, new[] { 2 }, 0)]
    public void An_optional_step_gives_way_to_the_first_later_step_that_is_met_up_to_the_first_mandatory_one(
        bool[] optional, int[] met, int activeAfter)
    {
        using var f = new ActiveTasksFixture([.. optional.Select(o => new Spec(Optional: o))]);
        f.Step(0.3f);
        f.Events.Clear();
        foreach (int i in met) f.Bool(i).ChangeStateToTrue();
        // A single frame on purpose: the step reached is itself met, so further frames would
        // activate and complete it and move the index on.
        f.Frame();

        Assert.Equal(activeAfter, f.Manager.GetActiveTaskIndex);
        // Steps passed over complete nothing.
        Assert.DoesNotContain(f.Events, e => e.StartsWith("completed"));
    }

    [Fact]
    public void An_activation_delay_of_zero_activates_on_a_later_frame_not_within_the_switch()
    {
        using var f = new ActiveTasksFixture([new(), new()]);
        f.Step(0.3f);
        f.Events.Clear();
        f.Manager.SwitchToTask(1);
        Assert.Empty(f.Events);
        Assert.True(f.Manager.IsDelayActive);
        f.Frame();
        Assert.Equal(["switched-list 1", "switched 1", "changed"], f.Events);
    }

    [Fact]
    public void Switching_again_during_a_delay_abandons_the_first_activation()
    {
        using var f = new ActiveTasksFixture([new(), new(Delay: 1f), new(Delay: 1f)]);
        f.Step(0.3f);
        f.Events.Clear();
        f.Manager.SwitchToTask(1);
        f.Step(0.5f);
        f.Manager.SwitchToTask(2);
        // Two seconds would cover both the half second left of step 1's delay and the full delay
        // of step 2, so a leftover activation of step 1 would show in the log.
        f.Step(2f);
        Assert.Equal(["switched-list 2", "switched 2", "changed"], f.Events);

        // Running off the end during a delay abandons the pending step too.
        f.Events.Clear();
        f.Manager.SwitchToTask(1);
        f.Step(0.5f);
        // Index 3 equals the count of steps and so ends the list, unlike a larger index.
        f.Manager.SwitchToTask(3);
        f.Step(2f);
        Assert.Equal(["last", "changed"], f.Events);
        Assert.False(f.Manager.IsDelayActive);
    }

    [Fact]
    public void The_editor_commands_complete_or_skip_the_active_step()
    {
        using var f = new ActiveTasksFixture([new(), new(), new()]);
        f.Step(0.3f);
        f.Manager.CompleteActiveTask();
        Assert.Contains("completed 0", f.Events);
        f.Step(0.3f);
        f.Events.Clear();
        // Skipping leads from step 1 to step 2 without any completion event, whereas
        // CompleteActiveTask above raised one although no condition was met.
        f.Manager.SwitchToNextTask();
        f.Step(0.3f);
        Assert.Equal(["switched-list 2", "switched 2", "changed"], f.Events);
        f.Manager.DebugActiveTaskName();
        Assert.Contains(f.Runtime.Logger.Entries, e => e.Message == "Active Task: \n (Name: Step 2 | Optional: False |)");
    }

    [Fact]
    public void A_step_whose_condition_is_gone_waits_instead_of_failing()
    {
        using var f = new ActiveTasksFixture([new(), new()]);
        f.Step(0.3f);
        // The fixture rethrows exceptions from hooks, so polling the destroyed condition would
        // fail this test if it threw. The step stays active and the list does not advance.
        GameObject.Destroy(f.Bool(0).GameObject);
        f.Step(0.5f);
        Assert.Equal(0, f.Manager.GetActiveTaskIndex);
        Assert.NotNull(f.Manager.GetActiveTask);
    }

    [Fact]
    public void The_container_lists_its_steps_and_gives_a_bool_condition_to_each_step_without_one()
    {
        using var f = new ActiveTasksFixture([new(), new()]);
        f.Container.tasks.Add(new _Assets._Scipts.Tasks.Task { editorName = "Bare" });
        Assert.Null(f.Container.GetTask(3));
        Assert.Equal(3, f.Container.GetTasksCount);

        f.Container.DebugTaskIndexes();
        Assert.Contains(f.Runtime.Logger.Entries, e => e.Message == "TASKS: \n \n0: Step 0\n1: Step 1\n2: Bare\n");
        // Kept to show that a step with a condition retains the same object; the bare step gets a
        // new one, named after its editorName and placed under the container.
        var kept = f.Container.GetTask(0)!.GetCondition;
        f.Container.AutoCreateMissingCondition();
        Assert.Same(kept, f.Container.GetTask(0)!.GetCondition);
        var made = Assert.IsType<BoolCondition>(f.Container.GetTask(2)!.GetCondition);
        Assert.Equal("Bare", made.GameObject.Name);
        Assert.Same(f.Container.Transform, made.Transform.Parent);
    }
}
