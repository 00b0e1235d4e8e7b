/// <summary>
/// Plays an authored sequence of short effects (a scale punch, a colour flash, a sound) as one tween on the scene's
/// scaled time. Playing again or stopping puts every effect's target back as it was before the first play.
/// </summary>
public sealed class FeedbackPlayer : Behaviour
{
    public List<FeedbackEffect> effects = new();

    [NonSerialized]
    private Sequence? _sequence;

    public bool IsPlaying => _sequence is { IsActive: true };

    public void Play()
    {
        Stop();
        var sequence = Tweens.Sequence().SetTarget(this);
        foreach (var effect in effects)
        {
            effect.Remember();
            effect.AddTo(sequence);
        }
        _sequence = sequence;
    }

    public void Stop()
    {
        if (_sequence is null) return;
        _sequence.Kill();
        _sequence = null;
        foreach (var effect in effects) effect.Restore();
    }

    protected override void OnDestroyed() => Stop();
}
