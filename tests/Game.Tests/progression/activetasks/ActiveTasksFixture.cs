/*
 * Builds a runtime with a steps container, the manager and the HUD line on one root object, and
 * turns what they report into strings in Events. The parts are wired while creation is deferred,
 * with the configure callback last, and the manager's events are hooked right after. Tests then
 * advance time through Step or Frame and read the log, and Dispose ends the runtime.
 */
using _Assets._Scipts.Tasks;
using ActiveTask = _Assets._Scipts.Tasks.Task;

namespace Game.Tests.progression.activetasks;

/// <summary>
/// An active-task list of steps, each with a bool condition of its own unless a test gives it another, the manager,
/// the HUD line and the delayed-action service, stepped at a tenth of a second a frame. It records every event of
/// the manager in order, as text.
/// </summary>
internal sealed class ActiveTasksFixture : IDisposable
{
    public const float Dt = 0.1f;

    /// <summary>
    /// The defaults describe a mandatory step without delay that gets its own bool condition.
    /// </summary>
    public sealed record Spec(bool Optional = false, float Delay = 0f, TaskCondition? Condition = null);

    public ActiveTasksFixture(Spec[] steps, Action<ActiveTasksFixture>? configure = null)
    {
        // Exceptions thrown in hooks reach the test instead of being swallowed by the runtime.
        Runtime = new Runtime(new RuntimeOptions { RethrowHookExceptions = true, Store = new MemoryStore() });
        LocalizationManager.SetLanguage(LanguageCode.English);
        using (Runtime.DeferCreation())
        {
            Root = new GameObject("Active Tasks");
            Root.AddComponent<NonStaticFunctions>();
            Container = Root.AddComponent<TasksContainer>();
            for (int i = 0; i < steps.Length; i++)
            {
                var task = new ActiveTask
                {
                    editorName = $"Step {i}",
                    publicInfoData = new TaskPublicInfoData("Step out into the yard"),
                    isOptional = steps[i].Optional,
                    activationDelay = steps[i].Delay,
                    taskCondition = steps[i].Condition ?? Condition<BoolCondition>($"Step {i} Condition"),
                };
                // A for loop has one shared variable, so listeners capturing i itself would with
                // three steps all log 3.
                int index = i;
                // The "-list" texts come from the step's own listeners, the plain ones from the
                // manager, which lets a test check their order.
                task.onSwitchedToThisTask.AddListener(() => Events.Add($"switched-list {index}"));
                task.onTaskCompleted.AddListener(() => Events.Add($"completed-list {index}"));
                Container.tasks.Add(task);
            }
            Manager = Root.AddComponent<ActiveTaskManager>();
            Manager.tasksContainer = Container;
            var line = new GameObject("Line");
            NameText = line.AddComponent<Text>();
            Ui = Root.AddComponent<ActiveTaskUi>();
            Ui.taskUiParent = line;
            Ui.taskNameText = NameText;
            // Runs once the steps exist but before creation completes, so a test can replace a
            // condition or set its flags before anything starts.
            configure?.Invoke(this);
        }
        Manager.OnSwitchedToTaskIndex += i => Events.Add($"switched {i}");
        Manager.OnTaskIndexCompleted += i => Events.Add($"completed {i}");
        Manager.OnLastTaskCompleted += () => Events.Add("last");
        ActiveTaskManager.OnActiveTaskChangedEvent += () => Events.Add("changed");
        ActiveTaskManager.OnActiveTaskCompletedEvent += () => Events.Add("completed-static");
    }

    public Runtime Runtime { get; }
    public GameObject Root { get; }
    public TasksContainer Container { get; }
    public ActiveTaskManager Manager { get; }
    public ActiveTaskUi Ui { get; }
    public Text NameText { get; }
    public List<string> Events { get; } = new();

    public T Condition<T>(string name) where T : TaskCondition, new()
    {
        var go = new GameObject(name);
        go.Transform.SetParent(Root.Transform, false);
        return go.AddComponent<T>();
    }

    /// <summary>
    /// Works just for a step that still has a bool condition; the cast throws for another kind.
    /// </summary>
    public BoolCondition Bool(int step) => (BoolCondition)Container.GetTask(step)!.GetCondition!;

    /// <summary>
    /// Advances in frames of a tenth of a second, so 0.3 means about three frames.
    /// </summary>
    public void Step(float seconds) => Runtime.StepSeconds(seconds, Dt);

    public void Frame() => Runtime.Step(Dt);

    public void Dispose() => Runtime.Dispose();
}
