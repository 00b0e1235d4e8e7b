/*
 * Exercises the task list on the HUD and the components that switch objects and markers by the
 * state of chosen tasks. WithList builds the days, lets the test change tasks or add components,
 * then builds the list and runs one step, so a test starts with day 0 tracked and its lines bound.
 * The tests then complete tasks or end the day and read the lines, the active flags or the
 * markers. The caller owns the returned fixture and has to dispose it.
 */
using DayTasks;

namespace Game.Tests.progression.daytasks;

public sealed class DayTasksUiTests
{
    /// <summary>
    /// The test's own callback runs before the list is built, so visibility flags set there already
    /// apply to the first lines. The list is assigned inside the fixture's callback, which must
    /// have run by the time the constructor returns, since the tuple hands it out.
    /// </summary>
    private static (DayTasksFixture F, DayTasksUi Ui) WithList(int[][] days, Action<DayTasksFixture>? configure = null)
    {
        DayTasksUi ui = null!;
        var f = new DayTasksFixture(days, configure: fx =>
        {
            configure?.Invoke(fx);
            var canvas = new GameObject("HUD").AddComponent<Canvas>();
            ui = DayTasksHud.Build(canvas.Transform, fx.Manager);
        });
        f.Step();
        return (f, ui);
    }

    private static List<DayTaskUiSlot> Lines(DayTasksUi ui) => ui.slotsProvider!.GetSlots;

    /// <summary>
    /// Task 1 is hidden and gets no line, so the second line belongs to task 2. Without progress
    /// info the title stands alone; otherwise the suffix is count over target, and one Add turns
    /// (0/5) into (1/5) without a step.
    /// </summary>
    [Fact]
    public void Lines_follow_the_tracked_visible_tasks_in_order_with_title_and_progress()
    {
        var (f, ui) = WithList([[5, 1, 2]], fx =>
        {
            fx.Task(0, 1).settings.dontShowInUi = true;
            fx.Task(0, 2).settings.dontShowProgressInfo = true;
        });
        using var _ = f;
        var lines = Lines(ui);
        Assert.Equal(new[] { f.Task(0, 0), f.Task(0, 2) }, lines.Select(l => l.Task));
        Assert.Equal("Task 0(0/5)", lines[0].taskText!.Value);
        Assert.Equal("Task 2", lines[1].taskText!.Value);
        f.Task(0, 0).Add();
        Assert.Equal("Task 0(1/5)", lines[0].taskText!.Value);
    }

    /// <summary>
    /// Completing a task only marks its line; hiding waits for a rebuild, so the tick and the
    /// effect can be seen. The effect runs over frames: after one step the text has left its
    /// resting colour, and after four more both scale and colour are back.
    /// </summary>
    [Fact]
    public void A_task_done_while_shown_keeps_its_line_with_the_tick_and_plays_the_effect_once_then_hides_at_the_next_rebuild()
    {
        var (f, ui) = WithList([[1, 1], [1]]);
        using var _ = f;
        var line = Lines(ui)[0];
        var feedback = line.onCompletedAnimation!;
        Assert.False(line.completedIndicator!.ActiveSelf);

        f.Task(0, 0).Add();
        Assert.True(line.completedIndicator.ActiveSelf);
        Assert.True(feedback.IsPlaying);
        Assert.True(line.GameObject.ActiveSelf);
        f.Step();
        Assert.NotEqual(HudWidgets.Ink, line.taskText!.Color);
        f.Step(4);
        Assert.False(feedback.IsPlaying);
        Assert.Equal(Vector3.One, line.Transform.LocalScale);
        Assert.Equal(HudWidgets.Ink, line.taskText.Color);

        f.Task(0, 0).IsCompleted = true; // a write without a flip plays nothing
        Assert.False(feedback.IsPlaying);

        // The second task is open, so day 0 stays tracked. The rebuild keeps both lines bound and
        // switches off just the completed one.
        f.EndDay();
        Assert.Equal(new[] { f.Task(0, 0), f.Task(0, 1) }, Lines(ui).Select(l => l.Task));
        Assert.False(Lines(ui)[0].GameObject.ActiveSelf);
        Assert.True(Lines(ui)[1].GameObject.ActiveSelf);
    }

    /// <summary>
    /// Day 0 has two lines and day 1 needs one, so the list must shrink as well as rebind. The
    /// former first line is tested for existence only after a step, because a destroyed object goes
    /// with the frame.
    /// </summary>
    [Fact]
    public void Moving_to_the_next_day_rebinds_the_lines_and_drops_the_old_tasks_subscriptions()
    {
        var (f, ui) = WithList([[1, 1], [3]]);
        using var _ = f;
        var oldLine = Lines(ui)[0];
        f.Manager.CompleteAllCurrentTasks();
        f.EndDay();
        var line = Assert.Single(Lines(ui));
        Assert.Same(f.Task(1, 0), line.Task);
        Assert.Equal("Task 0(0/3)", line.taskText!.Value);
        f.Step();
        Assert.False(oldLine.Exists());
    }

    /// <summary>
    /// The target starts hidden because task 0 is open. Completing task 0 shows it (first row),
    /// leaving task 0 open keeps it hidden (second row), and completing task 1 as well hides it
    /// again (third row). The result is read right after Add, with no step.
    /// </summary>
    [Theory]
    // first list done+tracked, second list open+tracked -> shown
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void Objects_show_only_between_two_points_of_the_progression(bool completeFirst, bool keepSecondOpen, bool shown)
    {
        GameObject target = null!;
        var (f, _) = WithList([[1, 1, 1]], fx =>
        {
            target = new GameObject("Hint");
            var active = new GameObject("Active For Tasks").AddComponent<ActiveForDayTasks>();
            active.targets.Add(target);
            active.shouldBeCompleted.Add(fx.Task(0, 0));
            active.shouldNotBeCompleted.Add(fx.Task(0, 1));
        });
        using var __ = f;
        Assert.False(target.ActiveSelf);
        if (completeFirst) f.Task(0, 0).Add();
        if (!keepSecondOpen) f.Task(0, 1).Add();
        Assert.Equal(shown, target.ActiveSelf);
    }

    /// <summary>
    /// The first component has two empty lists and stays off even when the day's task is done. The
    /// second has an empty completed list, which blocks nothing, but its open task belongs to day
    /// 1. That task counts once EndDay makes day 1 the tracked day, and then the object shows.
    /// </summary>
    [Fact]
    public void An_empty_open_list_keeps_the_objects_hidden_and_untracked_tasks_count_as_neither()
    {
        GameObject hidden = null!, untracked = null!;
        var (f, _) = WithList([[1], [1]], fx =>
        {
            hidden = new GameObject("Hidden");
            var a = new GameObject("A").AddComponent<ActiveForDayTasks>();
            a.targets.Add(hidden);
            untracked = new GameObject("Untracked");
            var b = new GameObject("B").AddComponent<ActiveForDayTasks>();
            b.targets.Add(untracked);
            b.shouldNotBeCompleted.Add(fx.Task(1, 0));
        });
        using var _ = f;
        f.Task(0, 0).Add();
        Assert.False(hidden.ActiveSelf);
        Assert.False(untracked.ActiveSelf);
        f.EndDay();
        Assert.True(untracked.ActiveSelf);
    }

    /// <summary>
    /// The second list names a task of day 1 while day 0 is tracked, and the marker still turns on;
    /// ActiveForDayTasks would keep its objects hidden in the same situation.
    /// </summary>
    [Theory]
    // first list done, second list open (of a day not tracked yet: only the flags count) -> marker on
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void A_marker_is_asked_off_outside_its_stretch_of_the_progression_and_reads_only_the_flags(
        bool completeFirst, bool keepSecondOpen, bool on)
    {
        Waypoint marker = null!;
        var (f, _) = WithList([[1], [1]], fx =>
        {
            marker = new GameObject("Marker").AddComponent<Waypoint>();
            var dependent = new GameObject("Dependent").AddComponent<WaypointDayTaskDependent>();
            dependent.waypoint = marker;
            dependent.shouldBeCompleted.Add(fx.Task(0, 0));
            dependent.shouldNotBeCompleted.Add(fx.Task(1, 0));
        });
        using var _ = f;
        Assert.False(marker.IsEnabled);
        if (completeFirst) f.Task(0, 0).Add();
        // Writing the flag is enough to turn the marker off, with no count added to the task.
        if (!keepSecondOpen) f.Task(1, 0).IsCompleted = true;
        Assert.Equal(on, marker.IsEnabled);
    }

    /// <summary>
    /// Both lists are empty here. An empty completed list alone does not hold a marker back, so it
    /// is the empty open list that keeps it off.
    /// </summary>
    [Fact]
    public void A_marker_with_no_open_task_to_wait_for_stays_asked_off()
    {
        Waypoint marker = null!;
        var (f, _) = WithList([[1]], fx =>
        {
            marker = new GameObject("Marker").AddComponent<Waypoint>();
            new GameObject("Dependent").AddComponent<WaypointDayTaskDependent>().waypoint = marker;
        });
        using var _ = f;
        Assert.False(marker.IsEnabled);
    }
}
