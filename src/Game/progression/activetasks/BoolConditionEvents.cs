namespace _Assets._Scipts.Tasks;

/// <summary>Lets the scene react when a bool condition is met or stops being met.</summary>
public sealed class BoolConditionEvents : Behaviour
{
    public BoolCondition boolCondition = null!;
    public BoundEvent onConditionMetEvent = new();
    public BoundEvent onConditionNotMetEvent = new();

    protected override void OnCreated()
    {
        boolCondition.OnConditionMetEvent += onConditionMetEvent.Invoke;
        boolCondition.OnConditionNotMetEvent += onConditionNotMetEvent.Invoke;
    }
}
