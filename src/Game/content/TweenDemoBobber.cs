/// <summary>A float on the water that bobs to random nearby points forever, one dipping hop after another.</summary>
public sealed class TweenDemoBobber : Behaviour
{
    public float Radius { get; set; } = 0.6f;
    public float Dip { get; set; } = 0.25f;
    public float HopTime { get; set; } = 0.9f;

    protected override void OnStart() => Hop();

    private void Hop()
    {
        var offset = Rand.InsideUnitSphere * Radius;
        var target = new Vector3(offset.X, Transform.LocalPosition.Y, offset.Z);
        Transform.TweenLocalJump(target, -Dip, 1, HopTime).SetEase(Ease.InOutSine).SetDelay(0.2f).OnComplete(Hop);
    }
}
