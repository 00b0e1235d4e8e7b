/// <summary>Turns the graphic to <see cref="flashColor"/> and fades back to its own colour.</summary>
[Serializable]
public sealed class ColorFlashFeedback : FeedbackEffect
{
    public Graphic? target;
    public Color flashColor = Color.White;
    public float duration = 0.5f;

    [NonSerialized]
    private Color? _restColor;

    public override void Remember()
    {
        // Only the first play records the colour; later plays return to that one, even if the
        // target was recoloured since.
        if (target.Exists()) _restColor ??= target.Color;
    }

    public override void AddTo(Sequence sequence)
    {
        if (!target.Exists() || _restColor is not { } rest) return;
        // A fifth of the duration goes to the flash and the rest to the fade: 0.5 s gives 0.1 s,
        // then 0.4 s.
        sequence.Insert(delay, target.TweenColor(flashColor, duration * 0.2f).SetEase(Ease.OutQuad));
        sequence.Insert(delay + duration * 0.2f, target.TweenColor(rest, duration * 0.8f).SetEase(Ease.InQuad));
    }

    public override void Restore()
    {
        if (target.Exists() && _restColor is { } rest) target.Color = rest;
    }
}
