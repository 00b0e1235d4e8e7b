/*
 * Pins down the rules of a single day task: what a write to its completion flag raises, when
 * tracking refreshes it, how the gate on earlier tasks works, and how titles and completion
 * trackers behave. Tasks are bare components in an empty runtime, made by Make and tuned through
 * their settings. Record writes a task's events to a shared log in the order they are raised, and
 * tests compare that log as one string. Events on DayTask itself are static, so a test that
 * subscribes to them must also unsubscribe.
 */
using DayTasks;

namespace Game.Tests.progression.daytasks;

public sealed class DayTaskTests : IDisposable
{
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });
    /// <summary>
    /// xUnit creates a new instance of the class for each case, so every case starts with an empty
    /// log.
    /// </summary>
    private readonly List<string> _events = new();

    public void Dispose() => _rt.Dispose();

    /// <summary>A tracker whose list is the given tasks, gating like the manager.</summary>
    private sealed class ListTracker(params DayTask[] tasks) : ITasksTracker
    {
        /// <summary>
        /// True only for the first open task. With two open tasks the first gets true and the
        /// second false; once the first is done, the second gets true. A completed task gets false,
        /// as does every task when none is open.
        /// </summary>
        public bool PreviousTasksAreCompleted(DayTask pivotTask) => tasks.FirstOrDefault(t => !t.IsCompleted) == pivotTask;
    }

    private T Make<T>(Action<DayTaskSettings>? settings = null) where T : DayTask, new()
    {
        var task = new GameObject("Task").AddComponent<T>();
        // Changes the settings object the component already has; without a delegate the defaults
        // stand.
        settings?.Invoke(task.settings);
        return task;
    }

    private void Record(DayTask task)
    {
        task.OnIsCompletedUpdatedEvent += () => _events.Add("updated-flag");
        task.OnIsCompletedChangedEvent += () => _events.Add("changed");
        task.OnUpdatedEvent += () => _events.Add("updated");
        task.OnStartTrackingEvent += () => _events.Add("start");
        task.OnStopTrackingEvent += () => _events.Add("stop");
    }

    [Theory]
    // start, write, may be uncompleted -> events, final
    [InlineData(false, true, false, "changed any-changed any-to:True updated-flag updated any-updated", true)]
    [InlineData(true, true, false, "updated-flag updated any-updated", true)]
    [InlineData(true, false, false, "", true)]
    [InlineData(true, false, true, "changed any-changed any-to:False updated-flag updated any-updated", false)]
    [InlineData(false, false, false, "updated-flag updated any-updated", false)]
    public void Completion_writes_follow_the_setter_rules(bool start, bool write, bool canBeUnCompleted, string expected, bool final)
    {
        var task = Make<DayTask>(s => s.canBeUnCompleted = canBeUnCompleted);
        // Done before any subscription, so this first write leaves nothing in the log.
        if (start) task.IsCompleted = true;
        Action any = () => _events.Add("any-changed");
        Action<bool> anyTo = v => _events.Add($"any-to:{v}");
        Action anyUpdated = () => _events.Add("any-updated");
        Record(task);
        DayTask.OnAnyIsCompletedChangedEvent += any;
        DayTask.OnAnyIsCompletedChangedToEvent += anyTo;
        DayTask.OnAnyTaskUpdatedEvent += anyUpdated;
        try
        {
            // An allowed change raises the changed events first and the updated ones after.
            // Writing the value it already has raises just the updated ones, except that a write
            // of false to a completed task is refused without any event unless it may be
            // uncompleted.
            task.IsCompleted = write;
        }
        finally
        {
            // Static events outlive the test, so the handlers are removed even when the write
            // throws.
            DayTask.OnAnyIsCompletedChangedEvent -= any;
            DayTask.OnAnyIsCompletedChangedToEvent -= anyTo;
            DayTask.OnAnyTaskUpdatedEvent -= anyUpdated;
        }
        Assert.Equal(expected, string.Join(' ', _events));
        Assert.Equal(final, task.IsCompleted);
    }

    [Fact]
    public void Starting_to_track_runs_the_hooks_once_then_refreshes_and_a_second_start_does_nothing()
    {
        var task = Make<DayTask>();
        int editorStarts = 0;
        var tracking = new List<bool>();
        task.editorEvents.onStartTracking.AddListener(() => editorStarts++);
        task.editorEvents.onTracking.AddListener(tracking.Add);
        Record(task);
        var tracker = new ListTracker(task);

        task.StartTrackingTask(tracker);
        task.StartTrackingTask(tracker);

        // There is a single "start", so the second call added nothing. The refresh completes the
        // plain task, which gives "changed updated-flag updated" in the middle.
        Assert.Equal("start updated changed updated-flag updated updated", string.Join(' ', _events));
        Assert.True(task.IsCompleted && task.IsTracked);
        Assert.Equal(1, editorStarts);
        _events.Clear();
        task.StopTrackingTask();
        task.StopTrackingTask();
        // Again one round of events for two calls: stopping an untracked task does nothing.
        Assert.Equal("stop updated", string.Join(' ', _events));
        Assert.Equal(new[] { true, false }, tracking);
        // Stopping leaves the completion as it was.
        Assert.True(task.IsCompleted);
    }

    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, true)]
    public void Refresh_switches_hold_a_plain_task_back(bool dontRefreshOnStart, bool dontRefresh, bool completes)
    {
        var task = Make<DayTask>(s =>
        {
            s.dontRefreshIsCompletedOnStartTracking = dontRefreshOnStart;
            s.dontRefreshIsCompleted = dontRefresh;
        });
        task.StartTrackingTask(new ListTracker(task));
        Assert.Equal(completes, task.IsCompleted);
        task.RefreshIsCompleted();
        // The start switch only skips the first refresh, so this later one completes the task. The
        // general switch blocks this one too, and the task stays open.
        Assert.Equal(!dontRefresh, task.IsCompleted);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_gated_task_waits_for_the_earlier_task_then_completes_at_once_only_when_it_refreshes_on_any_completion(
        bool refreshOnAny, bool completesWithTheEarlier)
    {
        var first = Make<CountingTask>();
        var gated = Make<DayTask>(s =>
        {
            s.canBeCompletedIfPreviousTasksAreDone = true;
            s.refreshOnAnyTaskCompleted = refreshOnAny;
        });
        var tracker = new ListTracker(first, gated);
        first.StartTrackingTask(tracker);
        gated.StartTrackingTask(tracker);
        // The gated task did refresh on its start, but the first task is still open at 0 of 1, so
        // the gate refused it.
        Assert.False(gated.IsCompleted);

        // Brings the count to 1 of 1. The completion is announced within this call, and a gated
        // task that listens for it refreshes there and then.
        first.Add();

        Assert.True(first.IsCompleted);
        Assert.Equal(completesWithTheEarlier, gated.IsCompleted);
        // The one that does not listen passes the gate only at this explicit refresh.
        gated.RefreshIsCompleted();
        Assert.True(gated.IsCompleted);
    }

    [Fact]
    public void A_gated_task_that_may_be_uncompleted_falls_back_at_the_next_refresh()
    {
        var task = Make<DayTask>(s =>
        {
            s.canBeCompletedIfPreviousTasksAreDone = true;
            s.canBeUnCompleted = true;
        });
        task.StartTrackingTask(new ListTracker(task));
        Assert.True(task.IsCompleted);
        // The task is now done, so the tracker finds no open task and answers false even for this
        // one. The refresh writes that false, and canBeUnCompleted lets it through.
        task.RefreshIsCompleted();
        Assert.False(task.IsCompleted);
    }

    [Fact]
    public void Only_a_tracked_task_refreshes_on_another_tasks_completion()
    {
        var watcher = Make<CountingTask>(s => s.refreshOnAnyTaskCompleted = true);
        // Out of reach, as nothing calls Add, so the watcher stays open and its events come from
        // refreshes alone.
        watcher.target = 5;
        var refreshes = 0;
        watcher.OnUpdatedEvent += () => refreshes++;
        Make<DayTask>().IsCompleted = true;
        Assert.Equal(0, refreshes);

        watcher.StartTrackingTask(new ListTracker(watcher));
        // Starting to track raises updates of its own, so the count begins again here.
        refreshes = 0;
        Make<DayTask>().IsCompleted = true;
        // Counts updated events, not refreshes: writing false to an open task raises one without
        // any change, as in the setter table.
        Assert.Equal(2, refreshes);

        watcher.StopTrackingTask();
        refreshes = 0;
        Make<DayTask>().IsCompleted = true;
        Assert.Equal(0, refreshes);
    }

    [Theory]
    [InlineData("", false, "UNSET NAME")]
    [InlineData("  ", false, "UNSET NAME")]
    [InlineData("Dig", false, "Dig")]
    [InlineData("Dig", true, "UNSET NAME")]
    public void Titles_and_progress_texts(string key, bool alwaysDefault, string expectedKey)
    {
        var task = Make<CountingTask>();
        task.target = 3;
        task.viewData.taskTitle = key;
        task.viewData.alwaysUseDefaultTitle = alwaysDefault;
        task.UpdateTaskTitle();
        Assert.Equal(expectedKey, task.viewData.GetTaskTitle);
        if (alwaysDefault) Assert.Equal("UNSET NAME", task.GetPublicTaskTitle);
        Assert.Equal("0/3", task.GetPublicProgressInfo());
        // Read at the time of the call, so no title update or refresh is needed.
        task.settings.dontShowProgressInfo = true;
        Assert.Equal("", task.GetPublicProgressInfo());
    }

    /// <summary>Listens while its task is tracked; completes it directly on a poke.</summary>
    private sealed class PokeTracker : DayTaskCompletionTracker
    {
        public bool Listening;
        protected override void OnStartTracking() => Listening = true;
        protected override void OnStopTracking() => Listening = false;
        /// <summary>
        /// Writes the flag directly and not through a refresh, so neither the gate nor the refresh
        /// switch is asked.
        /// </summary>
        public void Poke() => dayTask!.IsCompleted = true;
    }

    [Fact]
    public void A_completion_tracker_listens_from_the_tasks_start_to_its_stop_and_completes_it_past_the_gate()
    {
        // Never completed, so the gate of the second task stays shut throughout.
        var first = Make<CountingTask>();
        var task = Make<DayTask>(s =>
        {
            s.canBeCompletedIfPreviousTasksAreDone = true;
            s.dontRefreshIsCompleted = true;
        });
        PokeTracker tracker;
        // Creation is deferred so that dayTask is set before the component's hooks run and look
        // for it.
        using (_rt.DeferCreation())
        {
            tracker = task.GameObject.AddComponent<PokeTracker>();
            tracker.dayTask = task;
        }
        var list = new ListTracker(first, task);
        task.StartTrackingTask(list);
        Assert.True(tracker.Listening);
        tracker.Poke();
        Assert.True(task.IsCompleted);
        task.StopTrackingTask();
        Assert.False(tracker.Listening);

        // The other order: the task is already tracked when its tracker arrives, and the tracker
        // must start listening without a start event.
        var late = Make<DayTask>();
        late.StartTrackingTask(list);
        PokeTracker lateTracker;
        using (_rt.DeferCreation())
        {
            lateTracker = late.GameObject.AddComponent<PokeTracker>();
            lateTracker.dayTask = late;
        }
        Assert.True(lateTracker.Listening);
        // Disabling the component ends the listening although the task is still tracked.
        lateTracker.Enabled = false;
        Assert.False(lateTracker.Listening);
    }

    [Fact]
    public void A_destroyed_task_stops_tracking()
    {
        var task = Make<DayTask>(s => s.dontRefreshIsCompleted = true);
        task.StartTrackingTask(new ListTracker(task));
        // Recorded after the start, so the log holds only what the destruction raises.
        Record(task);
        GameObject.Destroy(task.GameObject);
        // Destruction takes effect during a step, so the task's state is read after it.
        _rt.Step(0.1f);
        Assert.False(task.IsTracked);
        Assert.Contains("stop", _events);
    }
}
