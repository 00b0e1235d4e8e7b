namespace _Assets._Scipts.Tasks;

/// <summary>Met while two objects stand within <see cref="maxDistance"/> of each other, measured at each query.</summary>
public sealed class DistanceCondition : TaskCondition
{
    public Transform targetA = null!;
    public Transform targetB = null!;
    public float maxDistance;

    public override bool ConditionIsMet() =>
        targetA.Exists() && targetB.Exists() && Vector3.Distance(targetA.Position, targetB.Position) <= maxDistance;
}
