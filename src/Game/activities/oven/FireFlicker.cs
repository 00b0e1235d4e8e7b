/// <summary>Flames that lick up and down: each billboard's height wavers on its own beat.</summary>
public sealed class FireFlicker : Behaviour
{
    public List<BillboardRenderer> flames = new();
    public float speed = 9f;

    private readonly List<Vector2> _sizes = new();

    protected override void OnStart()
    {
        foreach (var flame in flames) _sizes.Add(flame.Size);
    }

    protected override void OnUpdate()
    {
        float t = Time.TimeSinceStart * speed;
        for (int i = 0; i < flames.Count; i++)
        {
            float beat = MathF.Sin(t + i * 2.1f) * 0.5f + MathF.Sin(t * 1.7f + i) * 0.3f;
            flames[i].Size = _sizes[i] with { Y = _sizes[i].Y * (1f + 0.25f * beat) };
        }
    }
}
