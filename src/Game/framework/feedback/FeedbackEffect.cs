/// <summary>One effect of a <see cref="FeedbackPlayer"/>, placed on its sequence at <see cref="delay"/> seconds.</summary>
[Serializable]
public abstract class FeedbackEffect
{
    public float delay;

    /// <summary>Notes the target's look before a play, so a stop can put it back.</summary>
    public abstract void Remember();

    public abstract void AddTo(Sequence sequence);

    public abstract void Restore();
}
