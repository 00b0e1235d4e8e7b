/// <summary>Flips an object through its scale: x and y in turn; z stays.</summary>
public sealed class ScaleMirrorAnimation : MirrorAnimation
{
    public Transform? scaleTarget;

    protected override void OnCreated() => scaleTarget ??= Transform;

    protected override void Flip(bool evenFrame)
    {
        if (scaleTarget == null) return;
        var s = scaleTarget.LocalScale;
        scaleTarget.LocalScale = evenFrame ? s with { X = -s.X } : s with { Y = -s.Y };
    }
}
