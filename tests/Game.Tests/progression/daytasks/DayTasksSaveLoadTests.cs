/*
 * Checks how a day's task progress is written to a key-value store and read back by a later
 * launch. Each test builds a DayTasksFixture from one array per day, holding the count each task
 * needs, then drives it with Step, Add and EndDay. The result is read from the stored text, or
 * from a second fixture opened on the same MemoryStore after the first is disposed; the store
 * carries the progress between the two. Loading runs while the fixture is being built, so stored
 * text must be in place before that.
 */
namespace Game.Tests.progression.daytasks;

public sealed class DayTasksSaveLoadTests
{
    /// <summary>
    /// The first task needs 2 and gets 1, so its entry stays open with the count 1; the second
    /// needs 1 and is done. The third is marked dontSave but still takes an entry, with null data,
    /// which keeps entries matched to tasks by position. The day index is also kept as a plain
    /// integer under its own _lastDay key.
    /// </summary>
    [Fact]
    public void The_stored_record_has_the_day_index_and_one_entry_per_task_in_order()
    {
        using var f = new DayTasksFixture([[2, 1, 1]]);
        f.Task(0, 2).settings.dontSave = true;
        f.Step();
        f.Task(0, 0).Add();
        f.Task(0, 1).Add();

        Assert.Equal("{\"DayIndex\":0,\"TasksSaveData\":[{\"IsCompleted\":false,\"SaveData\":\"1\"}," +
                     "{\"IsCompleted\":true,\"SaveData\":\"1\"},{\"IsCompleted\":false,\"SaveData\":null}]}",
            f.Store.GetString(DayTasksFixture.Key));
        Assert.Equal(0, f.Store.GetInt(DayTasksFixture.Key + "_lastDay", -1));
    }

    /// <summary>
    /// The record holds the tasks of one day, here day 1, so day 0 comes back completed because it
    /// lies before the stored day. Task (1, 0) is restored at 2 of 3, and a single further Add
    /// completes it, which shows that counting resumes instead of starting over.
    /// </summary>
    [Fact]
    public void Tasks_survive_a_relaunch_with_their_flags_and_counts()
    {
        var store = new MemoryStore();
        using (var first = new DayTasksFixture([[1], [3, 1], [1]], store))
        {
            first.Step();
            first.Task(0, 0).Add();
            first.EndDay();
            first.Task(1, 0).Add();
            first.Task(1, 0).Add();
            first.Task(1, 1).Add();
        }
        using var second = new DayTasksFixture([[1], [3, 1], [1]], store);
        second.Step();
        Assert.True(second.Task(0, 0).IsCompleted);
        Assert.Equal(2, second.Task(1, 0).Count);
        Assert.False(second.Task(1, 0).IsCompleted);
        Assert.True(second.Task(1, 1).IsCompleted);
        Assert.Same(second.Cycle.GetDays[1], second.Manager.CurrentDayData);
        second.Task(1, 0).Add();
        Assert.True(second.Task(1, 0).IsCompleted);
    }

    /// <summary>
    /// Completing day 2 already moves the record to day 3 with no entries, before EndDay is called
    /// for it. Days 0 to 2 are the authored ones, so the relaunch has to generate day 3, and it
    /// marks the three days before it completed.
    /// </summary>
    [Fact]
    public void A_finished_day_from_two_on_is_stored_as_the_next_and_a_relaunch_generates_and_tracks_that_day()
    {
        var store = new MemoryStore();
        using (var first = new DayTasksFixture([[1], [1], [1]], store))
        {
            first.Step();
            for (int d = 0; d < 3; d++)
            {
                first.Manager.CompleteCurrentTask();
                if (d < 2) first.EndDay();
            }
            var stored = first.Stored()!;
            Assert.Equal(3, stored.DayIndex);
            Assert.Empty(stored.TasksSaveData);
        }
        using var second = new DayTasksFixture([[1], [1], [1]], store);
        Assert.Equal(new[] { 0, 1, 2, 3 }, second.DayIndices);
        Assert.All(Enumerable.Range(0, 3), d => Assert.True(second.Task(d, 0).IsCompleted));
    }

    [Fact]
    public void The_saver_writes_at_each_completion_change_at_each_new_day_and_on_the_save_signal()
    {
        using var f = new DayTasksFixture([[1, 1]]);
        var saver = new GameObject("Saver").AddComponent<GameSaveLoadManager>();
        // Writes are counted by their log message, so this test depends on its exact wording and
        // on the day index staying 0.
        int Writes() => f.Runtime.Logger.Entries.Count(e => e.Message == "Saved tasks day 0");
        f.Step(2); // the save signal is allowed from the frame after start
        Assert.Equal(1, Writes());
        f.Task(0, 0).Add();
        Assert.Equal(2, Writes());
        f.Task(0, 0).Add(); // already completed: no flip, no write
        Assert.Equal(2, Writes());
        saver.Save();
        Assert.Equal(3, Writes());
        // The second task is still open, so day 0 stays the tracked day and the fourth write logs
        // the same message.
        f.EndDay();
        Assert.Equal(4, Writes());
        Assert.Contains("\"IsCompleted\":true", f.Store.GetString(DayTasksFixture.Key));
    }

    /// <summary>
    /// The texts are no JSON at all, an array where an object is expected, and an object whose
    /// index has the wrong type. The separate _lastDay value of 1 still tells which day was
    /// reached, so day 0 counts as done and day 1 is tracked with its tasks open.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[1,2]")]
    [InlineData("{\"DayIndex\":\"x\"}")]
    public void A_stored_record_that_does_not_read_is_refused_with_an_error_and_only_the_stored_day_starts_fresh(string text)
    {
        var store = new MemoryStore();
        store.SetString(DayTasksFixture.Key, text);
        store.SetInt(DayTasksFixture.Key + "_lastDay", 1);
        using var f = new DayTasksFixture([[1], [1, 1]], store);
        f.Step();
        Assert.True(f.Task(0, 0).IsCompleted);
        Assert.False(f.Task(1, 0).IsCompleted);
        Assert.Same(f.Cycle.GetDays[1], f.Manager.CurrentDayData);
        Assert.Contains(f.Runtime.Logger.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("do not read"));
    }

    /// <summary>
    /// One entry cannot be matched by position to a day of two tasks, so the record is refused as a
    /// whole: even the first task, stored as completed, stays open.
    /// </summary>
    [Fact]
    public void A_stored_day_whose_task_count_differs_is_refused_with_an_error_and_starts_fresh()
    {
        var store = new MemoryStore();
        store.SetString(DayTasksFixture.Key, "{\"DayIndex\":0,\"TasksSaveData\":[{\"IsCompleted\":true,\"SaveData\":\"1\"}]}");
        using var f = new DayTasksFixture([[1, 1]], store);
        f.Step();
        Assert.False(f.Task(0, 0).IsCompleted);
        Assert.Contains(f.Runtime.Logger.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("start fresh"));
    }

    [Fact]
    public void A_task_that_is_not_saved_is_left_alone_by_loading()
    {
        var store = new MemoryStore();
        store.SetString(DayTasksFixture.Key, "{\"DayIndex\":0,\"TasksSaveData\":[{\"IsCompleted\":true,\"SaveData\":\"1\"},{\"IsCompleted\":true,\"SaveData\":null}]}");
        // The flag has to be set in the callback, because loading is over when the constructor
        // returns; the checks below run without a Step.
        using var f = new DayTasksFixture([[1, 1]], store, fx => fx.Task(0, 1).settings.dontSave = true);
        Assert.True(f.Task(0, 0).IsCompleted);
        Assert.False(f.Task(0, 1).IsCompleted);
    }

    /// <summary>
    /// Unlike a finished day from index 2 on, a finished day 1 stays stored under its own index
    /// with an entry per task. The relaunch restores both entries, finds the day done and tracks
    /// day 2.
    /// </summary>
    [Fact]
    public void Day_one_done_is_stored_task_by_task_and_a_relaunch_restores_it_and_moves_on()
    {
        var store = new MemoryStore();
        using (var first = new DayTasksFixture([[1], [1, 1], [1]], store))
        {
            first.Step();
            first.Manager.CompleteCurrentTask();
            first.EndDay();
            first.Task(1, 0).Add();
            first.Task(1, 1).Add();
            var stored = first.Stored()!;
            Assert.Equal(1, stored.DayIndex);
            Assert.Equal(new[] { true, true }, stored.TasksSaveData.Select(t => t.IsCompleted));
        }
        using var second = new DayTasksFixture([[1], [1, 1], [1]], store);
        second.Step();
        Assert.True(second.Task(1, 0).IsCompleted && second.Task(1, 1).IsCompleted);
        Assert.Same(second.Cycle.GetDays[2], second.Manager.CurrentDayData);
    }

    /// <summary>
    /// The required task of day 2 is enough to move the record to index 3, while the open optional
    /// task keeps the running game on day 2 even after EndDay. After the relaunch day 2 lies before
    /// the stored day, so the optional task reads completed although nobody did it.
    /// </summary>
    [Fact]
    public void A_day_from_two_on_with_only_an_optional_task_open_stays_tracked_in_the_run_and_counts_done_after_a_relaunch()
    {
        var store = new MemoryStore();
        int[][] days = [[1], [1], [1, 1], [1]];
        using (var first = new DayTasksFixture(days, store, f => f.Task(2, 1).settings.isOptional = true))
        {
            first.Step();
            first.Manager.CompleteCurrentTask();
            first.EndDay();
            first.Manager.CompleteCurrentTask();
            first.EndDay();
            first.Task(2, 0).Add();
            Assert.Equal(3, first.Stored()!.DayIndex);
            first.EndDay();
            Assert.Same(first.Cycle.GetDays[2], first.Manager.CurrentDayData);
            Assert.Equal(new[] { 0, 1, 2, 3 }, first.DayIndices);
        }
        using var second = new DayTasksFixture(days, store, f => f.Task(2, 1).settings.isOptional = true);
        second.Step();
        Assert.True(second.Task(2, 1).IsCompleted);
        Assert.Same(second.Cycle.GetDays[3], second.Manager.CurrentDayData);
    }
}
