using _Assets._Scipts.Tasks;
using _Scripts.Inventory;

namespace Bench;

/// <summary>
/// The active-task check per frame, shaped like the opening list: an optional distance step, an optional step of
/// three carried things, then mandatory bool steps. While the first step is active the manager measures its distance
/// and walks the optional step after it to the first mandatory one every frame. Frames minus the same frames
/// without the list. Goal: under 0.1 ms, nothing allocated.
/// </summary>
public static class ActiveTasksBench
{
    private const int Rounds = 5;

    public static void Run()
    {
        double with = FrameMeasure.Best(Rounds, rt => Build(rt, withTasks: true), out double bytesWith);
        double without = FrameMeasure.Best(Rounds, rt => Build(rt, withTasks: false), out double bytesWithout);
        Report.Row("activetasks", "step check with the walk past an optional step", Math.Max(with - without, 0), "ms", "< 0.1 ms");
        Report.Row("activetasks", "allocation per frame", Math.Max(bytesWith - bytesWithout, 0), "bytes", "0");
    }

    private static void Build(Runtime rt, bool withTasks)
    {
        using (rt.DeferCreation())
        {
            var player = new GameObject("Player").Transform;
            if (!withTasks) return;
            var root = new GameObject("Active Tasks");
            var container = root.AddComponent<TasksContainer>();
            var spot = new GameObject("Spot").Transform;
            spot.Position = new Vector3(0f, 0f, 50f);
            var distance = Condition<DistanceCondition>(root);
            distance.targetA = player;
            distance.targetB = spot;
            distance.maxDistance = 2f;
            container.tasks.Add(Step(distance, optional: true));

            var carried = new List<TaskCondition>();
            for (int i = 0; i < 3; i++)
            {
                var pickUp = Condition<ItemPickUpCondition>(root);
                pickUp.itemTarget = new GameObject($"Crate {i}").AddComponent<ItemBase>();
                carried.Add(pickUp);
            }
            var any = Condition<ConditionsCondition>(root);
            any.conditions = [.. carried];
            any.canCompleteOnlyPart = true;
            any.expectedCompletedCount = 1;
            container.tasks.Add(Step(any, optional: true));
            for (int i = 0; i < 4; i++) container.tasks.Add(Step(Condition<BoolCondition>(root), optional: false));
            root.AddComponent<ActiveTaskManager>().tasksContainer = container;
        }
    }

    private static _Assets._Scipts.Tasks.Task Step(TaskCondition condition, bool optional) =>
        new() { editorName = condition.Name, isOptional = optional, taskCondition = condition };

    private static T Condition<T>(GameObject root) where T : TaskCondition, new()
    {
        var go = new GameObject(typeof(T).Name);
        go.Transform.SetParent(root.Transform, false);
        return go.AddComponent<T>();
    }
}
