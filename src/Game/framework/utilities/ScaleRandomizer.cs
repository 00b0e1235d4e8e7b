/// <summary>Scales its target evenly by a random factor between the range's two ends.</summary>
public sealed class ScaleRandomizer : RandomizerBase
{
    public Transform scaleTarget = null!;
    public Vector2 randomizeRange = Vector2.One;

    public override void Randomize() => scaleTarget.LocalScale = new Vector3(Rand.Range(randomizeRange.X, randomizeRange.Y));
}
