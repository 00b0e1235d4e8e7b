/*
 * Evaluates a single transition test by reading the animator's current value for its kind; testing
 * a trigger leaves it set, and the transition resets it separately through ConsumeTriggers.
 */
namespace Engine;

/// <summary>One test of a transition against the animator's parameters or its state's time.</summary>
internal readonly record struct AnimatorCondition(AnimatorCondition.Kinds Kind, string Parameter, float Threshold, bool Flag)
{
    internal enum Kinds { Trigger, Bool, FloatAbove, FloatBelow, IntEquals, IntAbove, IntBelow, AtEnd }

    /// <summary>
    /// Above and below are strict, so a float of exactly 0.5 fails both against 0.5, while AtEnd
    /// includes its threshold.
    /// </summary>
    public bool Holds(Animator a) => Kind switch
    {
        Kinds.Trigger => a.IsTriggerSet(Parameter),
        Kinds.Bool => a.GetBool(Parameter) == Flag,
        Kinds.FloatAbove => a.GetFloat(Parameter) > Threshold,
        Kinds.FloatBelow => a.GetFloat(Parameter) < Threshold,
        Kinds.IntEquals => a.GetInteger(Parameter) == (int)Threshold,
        Kinds.IntAbove => a.GetInteger(Parameter) > (int)Threshold,
        Kinds.IntBelow => a.GetInteger(Parameter) < (int)Threshold,
        Kinds.AtEnd => a.NormalizedTime >= Threshold,
        _ => false,
    };
}
