using DayTasks;

namespace Game.Tests.FirstWeek;

/// <summary>
/// Watches the markers as the week goes: whenever another task becomes the first unfinished one, a frame later
/// there is one marker on each of its targets, and every target is indoors or at the end of a walkable path, so a
/// new player who follows the markers gets there.
/// </summary>
internal sealed class MarkerWatch(Runtime runtime)
{
    /// <summary>How near a walk must end to what is marked: the middle of the pond is fished from its shore.</summary>
    private const float Reach = 5f;
    private readonly NavMeshPath _path = new();
    private DayTask? _current;
    private int _framesToCheck;

    /// <summary>The tasks checked, in order, as "title: targets".</summary>
    public List<string> Checked { get; } = [];

    public void AfterFrame()
    {
        var day = runtime.FindObjectOfType<DayTasksManager>()?.CurrentDayData;
        var task = day?.GetDayTasks.FirstOrDefault(t => t.Exists() && !t.IsCompleted);
        if (!ReferenceEquals(task, _current))
        {
            _current = task;
            _framesToCheck = 2;
            return;
        }
        if (_framesToCheck > 0 && --_framesToCheck == 0 && task != null) Check(task);
    }

    private void Check(DayTask task)
    {
        var targets = task.WaypointTargets.Where(t => t.Exists()).ToList();
        var markers = runtime.FindObjectOfType<DayTasksWaypoints>()!.waypointsProvider!.GetSlots.Where(m => m.Exists() && m.GameObject.ActiveSelf).ToList();
        string title = task.GetPublicTaskTitle;
        Assert.True(markers.Count == targets.Count && targets.All(t => markers.Any(m => m.GetTarget == t)),
            $"\"{title}\" marks {string.Join(", ", markers.Select(m => m.GetTarget is { } t ? Named(t) : "nothing"))} for its targets {string.Join(", ", targets.Select(Named))}");
        foreach (var target in targets)
            Assert.True(Farmhouse.Contains(target.Position) || WalkableTo(target.Position), $"\"{title}\" points at {Named(target)} at {target.Position}, out of walking reach");
        Checked.Add($"{title}: {string.Join(", ", targets.Select(Named))}");
    }

    /// <summary>A marker's anchor is named for its role; what it marks is its parent.</summary>
    private static string Named(Transform target) => target.Parent?.Name ?? target.Name;

    private bool WalkableTo(Vector3 target) =>
        NavMesh.CalculatePath(Farmhouse.DoorOutside, target, _path) && _path.CornerCount > 0
        && new Vector2(_path.GetCorner(_path.CornerCount - 1).X - target.X, _path.GetCorner(_path.CornerCount - 1).Z - target.Z).Length() <= Reach;
}
