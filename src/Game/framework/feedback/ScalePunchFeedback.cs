/// <summary>Grows the target by <see cref="punch"/> of its size and springs back.</summary>
[Serializable]
public sealed class ScalePunchFeedback : FeedbackEffect
{
    public Transform? target;
    public float punch = 0.25f;
    public float duration = 0.35f;

    [NonSerialized]
    private Vector3? _restScale;

    public override void Remember()
    {
        // Kept from the first play on, so repeated punches cannot build on an already enlarged
        // scale.
        if (target.Exists()) _restScale ??= target.LocalScale;
    }

    public override void AddTo(Sequence sequence)
    {
        if (!target.Exists() || _restScale is not { } rest) return;
        float half = duration / 2f;
        // With the defaults, a scale of 2 grows to 2.5 in 0.175 s and takes as long to return.
        sequence.Insert(delay, target.TweenScale(rest * (1f + punch), half).SetEase(Ease.OutQuad));
        // OutBack dips slightly below the resting size before settling.
        sequence.Insert(delay + half, target.TweenScale(rest, half).SetEase(Ease.OutBack));
    }

    public override void Restore()
    {
        if (target.Exists() && _restScale is { } rest) target.LocalScale = rest;
    }
}
