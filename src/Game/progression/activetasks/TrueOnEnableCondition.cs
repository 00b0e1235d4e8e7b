namespace _Assets._Scipts.Tasks;

/// <summary>Met once it has been enabled while active.</summary>
public sealed class TrueOnEnableCondition : BoolCondition
{
    protected override void OnEnabled() => ChangeStateToTrue();
}
