/*
 * Subscribes to each listed target while tracked and remembers which distinct ones were used.
 * Progress and the goal test both read the size of that memory, so repeated use changes neither.
 */
using System.Globalization;

namespace DayTasks;

/// <summary>
/// Done once the player has used every listed target, or <see cref="interactTargetsCount"/> of them; using the same
/// target again counts once.
/// </summary>
public sealed class InteractDayTask : DayTask
{
    public List<Interactive> interactTargets = new();
    public bool shouldNotInteractWithAll;
    public int interactTargetsCount;

    [NonSerialized] private readonly List<Interactive> _interactedWith = new();

    public int InteractedCount => _interactedWith.Count;

    /// <summary>
    /// With five targets listed, the flag set and a count of 2, the progress runs to "2/2"; without
    /// the flag it runs to "5/5".
    /// </summary>
    private int GoalCount => shouldNotInteractWithAll ? interactTargetsCount : interactTargets.Count;

    protected override void OnStartTrackingTask()
    {
        foreach (var target in interactTargets)
            if (target.Exists()) target.OnInteractionWith += OnInteraction;
    }

    protected override void OnStopTrackingTask()
    {
        foreach (var target in interactTargets)
            if (target is not null) target.OnInteractionWith -= OnInteraction;
    }

    /// <summary>
    /// Equality suffices for the full list because only listed targets are remembered, each once,
    /// so the count cannot pass the list's size.
    /// </summary>
    protected override bool TaskCanBeCompleted() =>
        shouldNotInteractWithAll ? _interactedWith.Count >= interactTargetsCount : _interactedWith.Count == interactTargets.Count;

    public override string GetProgressInfo() =>
        string.Format(CultureInfo.InvariantCulture, "{0}/{1}", _interactedWith.Count, GoalCount);

    private void OnInteraction(Interactive interactive)
    {
        if (_interactedWith.Contains(interactive) || !interactTargets.Contains(interactive)) return;
        _interactedWith.Add(interactive);
        RefreshIsCompleted();
    }
}
