using DayTasks;

namespace Game.Tests.progression.daytasks;

/// <summary>A task that counts <see cref="Add"/> calls toward <see cref="target"/> and stores its count.</summary>
internal sealed class CountingTask : DayTask
{
    public int target = 1;
    private int _count;

    public int Count => _count;

    public void Add()
    {
        _count++;
        RefreshIsCompleted();
    }

    protected override bool TaskCanBeCompleted() => _count >= target;
    public override string GetProgressInfo() => $"{_count}/{target}";
    public override string GetSaveData() => _count.ToString();
    public override void LoadFromSaveData(string data) => _count = int.Parse(data);
}

/// <summary>
/// A day cycle with authored days of counting tasks (one list of targets per day), the day-task manager, its saver
/// and a day generator, in an empty scene stepped a quarter second a frame. A second fixture over the same store
/// is a relaunch.
/// </summary>
internal sealed class DayTasksFixture : IDisposable
{
    public const float Dt = 0.25f;
    public const string Key = "DayTasks";

    public DayTasksFixture(int[][] days, MemoryStore? store = null, Action<DayTasksFixture>? configure = null)
    {
        Store = store ?? new MemoryStore();
        Runtime = new Runtime(new RuntimeOptions { RethrowHookExceptions = true, Store = Store });
        Runtime.Clock.MaximumDeltaTime = 10f;
        using (Runtime.DeferCreation())
        {
            var go = new GameObject("Day Cycle");
            Cycle = go.AddComponent<DayCycleContext>();
            Cycle.saveKey = "DayIndex";
            Cycle.dayDuration = 10f;
            Cycle.nightDuration = 6f;
            Cycle.startNextDayDelay = 0f;
            Cycle.bloodMoonDuration = 3f;
            Cycle.daysToExcludeBloodMoon.AddRange(Enumerable.Range(0, 50));
            foreach (var targets in days) Cycle.days.Add(Day("Day", targets));

            var template = Day("Day Template", []);
            template.GameObject.SetActive(false);
            var tasks = new GameObject("Day Tasks");
            Generator = tasks.AddComponent<ProceduralTasksGenerator>();
            Generator.dayTemplate = template;
            SaveLoad = tasks.AddComponent<DayTasksSaveLoad>();
            SaveLoad.saveKey = Key;
            SaveLoad.dayContext = Cycle;
            Manager = tasks.AddComponent<DayTasksManager>();
            Manager.dayContext = Cycle;
            Manager.saveLoad = SaveLoad;
            Manager.proceduralTasksGenerator = Generator;
            SaveLoad.dayTasksManager = Manager;
            configure?.Invoke(this);
        }
    }

    public Runtime Runtime { get; }
    public MemoryStore Store { get; }
    public DayCycleContext Cycle { get; }
    public DayTasksManager Manager { get; }
    public DayTasksSaveLoad SaveLoad { get; }
    public ProceduralTasksGenerator Generator { get; }

    public CountingTask Task(int day, int task) => (CountingTask)Cycle.GetDays[day].GetDayTasks[task]!;

    public IEnumerable<int> DayIndices => Cycle.GetDays.Select(d => d.DayIndex);

    public static DayData Day(string name, int[] targets)
    {
        var day = new GameObject(name).AddComponent<DayData>();
        for (int i = 0; i < targets.Length; i++)
        {
            var task = new GameObject($"Task {i}").AddComponent<CountingTask>();
            task.Transform.SetParent(day.Transform, false);
            task.target = targets[i];
            task.viewData.taskTitle = $"Task {i}";
            day.dayTasks.Add(task);
        }
        return day;
    }

    public void Step(int frames = 1) => Runtime.StepFrames(frames, Dt);

    /// <summary>Ends the day at once (as a sleep would) and steps into the next one.</summary>
    public void EndDay()
    {
        Cycle.FinishTheDay(0f);
        Step(2);
    }

    public DayTasksSaveLoad.DayDataSaveData? Stored() =>
        GeneralJson.FromJson<DayTasksSaveLoad.DayDataSaveData>(Store.GetString(Key));

    public void Dispose() => Runtime.Dispose();
}
