namespace _Assets._Scipts.Tasks;

/// <summary>
/// Met when its children are: all of them, or at least <see cref="expectedCompletedCount"/> with
/// <see cref="canCompleteOnlyPart"/>, and never while a preventing condition is unmet. It re-evaluates only when a
/// child reports a change (and once at the start), and only takes effect once its own step is active.
/// </summary>
public sealed class ConditionsCondition : BoolCondition
{
    public TaskCondition[] conditions = [];
    public TaskCondition[] conditionsThatPreventFromCounting = [];
    public bool canCompleteOnlyPart;
    public int expectedCompletedCount;

    // Replaces the bool condition's creation: a composite becomes active only with its step.
    protected override void OnCreated()
    {
        foreach (var child in conditions.Concat(conditionsThatPreventFromCounting))
            if (child.Exists()) child.OnStateUpdatedEvent += Evaluate;
    }

    protected override void OnDestroyed()
    {
        foreach (var child in conditions.Concat(conditionsThatPreventFromCounting))
            if (child.Exists()) child.OnStateUpdatedEvent -= Evaluate;
    }

    protected override void OnStart() => Evaluate();

    private void Evaluate() => ChangeState(ComputeState());

    private bool ComputeState()
    {
        foreach (var preventing in conditionsThatPreventFromCounting)
            if (!IsMet(preventing)) return false;
        int met = conditions.Count(IsMet);
        return canCompleteOnlyPart ? met >= expectedCompletedCount : met == conditions.Length;
    }

    // A child removed from the scene counts as unmet rather than failing the whole check.
    private static bool IsMet(TaskCondition child) => child.Exists() && child.ConditionIsMet();
}
