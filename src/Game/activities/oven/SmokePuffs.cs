/// <summary>Puffs that rise from a chimney, swell and start again at its mouth, one after another.</summary>
public sealed class SmokePuffs : Behaviour
{
    public List<BillboardRenderer> puffs = new();
    public float riseHeight = 2.4f;
    public float riseTime = 3f;
    public float startSize = 0.3f;
    public float endSize = 1.1f;

    protected override void OnUpdate()
    {
        for (int i = 0; i < puffs.Count; i++)
        {
            float age = (Time.TimeSinceStart / riseTime + (float)i / puffs.Count) % 1f;
            var puff = puffs[i];
            // Drifts a little downwind as it climbs.
            puff.Transform.LocalPosition = new Vector3(age * 0.6f, age * riseHeight, age * 0.2f);
            float size = startSize + (endSize - startSize) * age;
            puff.Size = new Vector2(size, size);
        }
    }
}
