/*
 * Checks how the day-task manager picks the day whose tasks are tracked, when it appends a
 * generated day, and how saved progress and sleeping affect both. Most tests build a
 * DayTasksFixture from lists of targets, step once so that tracking begins, complete tasks, and
 * end days with EndDay. The index of the in-game day and the index of the tracked task day are
 * separate: the first moves on at each day end, the second only when its tasks are done.
 */
using DayTasks;

namespace Game.Tests.progression.daytasks;

public sealed class DayTasksManagerTests
{
    [Fact]
    public void The_first_day_with_an_open_task_is_tracked_and_carries_over_across_in_game_days()
    {
        using var f = new DayTasksFixture([[1, 2], [1]]);
        var changes = new List<string>();
        // A missing day prints as nothing, so "->0" is a change from no day to day 0.
        f.Manager.OnCurrentDayChangedFromToEvent += (from, to) => changes.Add($"{from?.DayIndex}->{to?.DayIndex}");
        f.Step();
        Assert.Same(f.Cycle.GetDays[0], f.Manager.CurrentDayData);
        Assert.Equal(new[] { f.Task(0, 0), f.Task(0, 1) }, f.Manager.GetCurrentTasks);
        Assert.True(f.Task(0, 0).IsTracked);

        f.Task(0, 0).Add();
        // The second task is at 0 of 2, so the cycle moves to day 1 while the manager stays with
        // day 0.
        f.EndDay();
        Assert.Equal(1, f.Cycle.CurrentDayIndex);
        Assert.Same(f.Cycle.GetDays[0], f.Manager.CurrentDayData);
        Assert.True(f.Task(0, 1).IsTracked);

        f.Task(0, 1).Add();
        f.Task(0, 1).Add();
        Assert.True(f.Manager.AllTasksAreCompleted());
        f.EndDay();
        Assert.Same(f.Cycle.GetDays[1], f.Manager.CurrentDayData);
        Assert.False(f.Task(0, 0).IsTracked);
        // Each day end first clears the current day and then sets one. The first gives "0->" and
        // "->0" because day 0 is kept, the second "0->" and "->1".
        Assert.Equal(new[] { "->", "->0", "0->", "->0", "0->", "->1" }, changes);
    }

    [Fact]
    public void A_day_whose_only_open_task_is_optional_stays_tracked_but_does_not_hold_up_the_sleep_check()
    {
        using var f = new DayTasksFixture([[1, 1], [1]]);
        f.Task(0, 1).settings.isOptional = true;
        f.Step();
        Assert.False(f.Manager.AllTasksAreCompleted());
        f.Task(0, 0).Add();
        Assert.True(f.Manager.AllTasksAreCompleted());
        f.EndDay();
        // The two checks differ: AllTasksAreCompleted passes over the optional task, but the
        // choice of day still counts it as open.
        Assert.Same(f.Cycle.GetDays[0], f.Manager.CurrentDayData);
    }

    [Fact]
    public void The_gate_answers_true_only_for_the_first_open_task()
    {
        using var f = new DayTasksFixture([[1, 1, 1]]);
        f.Step();
        Assert.True(f.Manager.PreviousTasksAreCompleted(f.Task(0, 0)));
        Assert.False(f.Manager.PreviousTasksAreCompleted(f.Task(0, 1)));
        f.Task(0, 0).Add();
        Assert.True(f.Manager.PreviousTasksAreCompleted(f.Task(0, 1)));
        f.Manager.CompleteAllCurrentTasks();
        // With no open task left the gate has no first one to match, so even the last task gets
        // false.
        Assert.False(f.Manager.PreviousTasksAreCompleted(f.Task(0, 2)));
    }

    [Fact]
    public void A_generated_day_is_appended_only_at_a_day_end_with_every_mandatory_task_done()
    {
        using var f = new DayTasksFixture([[1], [1], [1]]);
        f.Step();
        f.Manager.CompleteCurrentTask();
        f.EndDay();
        f.Manager.CompleteCurrentTask();
        f.EndDay();
        // Two finished days append nothing, because day 2 is still waiting with an open task.
        Assert.Equal(new[] { 0, 1, 2 }, f.DayIndices);

        f.Manager.CompleteCurrentTask();
        // Day 2 done is stored as day 3, so the generated day after it is 4.
        Assert.Equal(3, f.SaveLoad.GetLastSavedDayIndex());
        f.EndDay();
        Assert.Equal(new[] { 0, 1, 2, 4 }, f.DayIndices);
        // Position 3 in the list holds the day with index 4. The template is inactive, so the
        // generated day has to be switched on.
        Assert.True(f.Cycle.GetDays[3].GameObject.ActiveSelf);
        // The generated day comes from a template without tasks, so nothing is open and this day
        // end appends another one.
        f.EndDay();
        Assert.Equal(new[] { 0, 1, 2, 4, 5 }, f.DayIndices);
    }

    [Fact]
    public void A_day_end_with_an_open_mandatory_task_appends_nothing()
    {
        using var f = new DayTasksFixture([[1], [1]]);
        f.Step();
        f.Manager.CompleteCurrentTask();
        f.EndDay();
        // Day 1 is current and still open at this second day end, so no day is added.
        f.EndDay();
        Assert.Equal(new[] { 0, 1 }, f.DayIndices);
    }

    [Fact]
    public void A_stored_index_without_a_day_appends_a_generated_day_at_start_and_earlier_days_count_done()
    {
        var store = new MemoryStore();
        store.SetInt(DayTasksFixture.Key + "_lastDay", 5);
        store.SetString(DayTasksFixture.Key, "{\"DayIndex\":5,\"TasksSaveData\":[]}");
        // The authored days have indices 0 to 4, so the stored 5 matches none of them. The day is
        // added during construction, without a step.
        using var f = new DayTasksFixture([[1], [1], [1], [1], [1]], store);
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 5 }, f.DayIndices);
        Assert.All(Enumerable.Range(0, 5), d => Assert.True(f.Task(d, 0).IsCompleted));
    }

    [Fact]
    public void A_manager_made_before_the_day_cycle_initialises_on_its_initialised_event()
    {
        var store = new MemoryStore();
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true, Store = store });
        DayTasksManager manager;
        DayCycleContext cycle;
        using (rt.DeferCreation())
        {
            // Created ahead of the cycle within the deferred block, so the manager's hooks come
            // first and find a cycle that is not yet initialised.
            manager = new GameObject("Manager").AddComponent<DayTasksManager>();
            cycle = new GameObject("Cycle").AddComponent<DayCycleContext>();
            cycle.dayDuration = 10f;
            cycle.nightDuration = 5f;
            cycle.days.Add(DayTasksFixture.Day("Day", [1]));
            manager.dayContext = cycle;
        }
        rt.Step(0.25f);
        Assert.Same(cycle.GetDays[0], manager.CurrentDayData);
    }

    [Fact]
    public void A_go_to_sleep_task_completes_after_the_day_end_check_so_the_sleep_itself_adds_no_generated_day()
    {
        GoToSleepDayTask sleep = null!;
        PlayerSleepManager bed = null!;
        // The configure callback runs inside the fixture's deferred creation, so the sleep task
        // and the bed are wired before any hook runs, and both variables are set once the
        // constructor returns.
        using var f = new DayTasksFixture([[1]], configure: f =>
        {
            sleep = new GameObject("Sleep").AddComponent<GoToSleepDayTask>();
            sleep.settings.dontRefreshIsCompleted = true;
            f.Cycle.days[0].dayTasks.Add(sleep);
            bed = new GameObject("Bed").AddComponent<PlayerSleepManager>();
            bed.dayCycleContext = f.Cycle;
            bed.dayTasksManager = f.Manager;
        });
        f.Step();
        f.Task(0, 0).Add();
        Assert.False(sleep.IsCompleted);
        bool? openAtDayEnd = null;
        // The ??= keeps the answer from the first day end; later ones do not overwrite it.
        DayCycleContext.OnDayFinishedEvent += () => openAtDayEnd ??= !sleep.IsCompleted;

        bed.GoToSleep();
        Assert.True(openAtDayEnd);
        Assert.True(sleep.IsCompleted);
        // The sleep task was still open when the day end was checked, so no day was appended,
        // although the task is complete by now.
        Assert.Equal(new[] { 0 }, f.DayIndices);
        // Entry 1 is the sleep task, added after the counting task, so its late completion did
        // reach the store.
        Assert.True(f.Stored()!.TasksSaveData[1].IsCompleted);

        // The next day end finds every task done and appends the generated day.
        f.Step(2);
        f.EndDay();
        Assert.Equal(new[] { 0, 1 }, f.DayIndices);
    }
}
