namespace Engine;

/// <summary>
/// A way from one state (or from any state) to another, taken on the first frame every condition holds; it blends
/// over its blend time and consumes the triggers it tested. A transition without conditions is taken at once.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly List<AnimatorCondition> _conditions = new();

    internal AnimatorTransition(string? from, string to, float blendTime)
    {
        From = from;
        To = to;
        BlendTime = float.IsFinite(blendTime) && blendTime > 0f ? blendTime : 0f;
    }

    /// <summary>The state it leaves; null for any state (never into the state already playing).</summary>
    public string? From { get; }
    public string To { get; }
    public float BlendTime { get; }

    public AnimatorTransition WhenTrigger(string trigger) => Add(AnimatorCondition.Kinds.Trigger, trigger);
    public AnimatorTransition WhenBool(string parameter, bool value) => Add(AnimatorCondition.Kinds.Bool, parameter, flag: value);
    public AnimatorTransition WhenFloatAbove(string parameter, float value) => Add(AnimatorCondition.Kinds.FloatAbove, parameter, value);
    public AnimatorTransition WhenFloatBelow(string parameter, float value) => Add(AnimatorCondition.Kinds.FloatBelow, parameter, value);
    public AnimatorTransition WhenIntEquals(string parameter, int value) => Add(AnimatorCondition.Kinds.IntEquals, parameter, value);
    public AnimatorTransition WhenIntAbove(string parameter, int value) => Add(AnimatorCondition.Kinds.IntAbove, parameter, value);
    public AnimatorTransition WhenIntBelow(string parameter, int value) => Add(AnimatorCondition.Kinds.IntBelow, parameter, value);

    /// <summary>Once the state has played this share of its clip (1 = one whole pass).</summary>
    public AnimatorTransition AtEnd(float normalizedTime = 1f) => Add(AnimatorCondition.Kinds.AtEnd, "", normalizedTime);

    internal bool Holds(Animator animator)
    {
        foreach (var c in _conditions)
            if (!c.Holds(animator)) return false;
        return true;
    }

    internal void ConsumeTriggers(Animator animator)
    {
        foreach (var c in _conditions)
            if (c.Kind == AnimatorCondition.Kinds.Trigger) animator.ResetTrigger(c.Parameter);
    }

    private AnimatorTransition Add(AnimatorCondition.Kinds kind, string parameter, float threshold = 0f, bool flag = false)
    {
        _conditions.Add(new AnimatorCondition(kind, parameter, threshold, flag));
        return this;
    }
}
