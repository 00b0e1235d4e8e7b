namespace _Assets._Scipts.Tasks;

/// <summary>Met a set time after its countdown was started, which the scene's event lists do.</summary>
public sealed class TimeCondition : BoolCondition
{
    public float timeBeforeConditionSetMet;

    public void StartCountdown() => NonStaticFunctions.DoAfterTimeWithRoutine(timeBeforeConditionSetMet, ChangeStateToTrue);
}
