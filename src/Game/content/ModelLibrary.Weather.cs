/// <summary>The sky and water pieces: the weather vane, cloud puffs, the pond's rippled surface and its glints.</summary>
public static partial class ModelLibrary
{
    public const float VanePostHeight = 0.9f;

    /// <summary>The vane's fixed part: a post with its compass arms, standing on a ridge at y = 0.</summary>
    public static Mesh WeatherVanePost => Cached("Weather vane post", b =>
    {
        b.Block(0, 0, 0, 0.05f, VanePostHeight, 0.05f, Palette.Iron)
         .Block(0, 0, 0, 0.2f, 0.06f, 0.2f, Palette.Iron)
         .AddBox(At(0, 0.45f, 0, 0.7f, 0.03f, 0.03f), Palette.Iron)
         .AddBox(At(0, 0.45f, 0, 0.03f, 0.03f, 0.7f), Palette.Iron);
        foreach (var (x, z) in new[] { (0.35f, 0f), (-0.35f, 0f), (0f, 0.35f), (0f, -0.35f) })
            b.AddBox(At(x, 0.45f, z, 0.07f, 0.07f, 0.07f, 45f), Palette.Brass);
        return b.AddSphere(At(0, VanePostHeight, 0, 0.09f, 0.09f, 0.09f), Palette.Brass, 8, 5);
    });

    /// <summary>The turning arrow, its pivot at the post's top: the head at +Z points into the wind, the fin behind.</summary>
    public static Mesh WeatherVaneArrow => Cached("Weather vane arrow", b => b
        .AddBox(At(0, 0, 0, 0.025f, 0.025f, 0.9f), Palette.Iron)
        .AddCone(At(0, 0, 0.5f, 0.12f, 0.16f, 0.05f, 0, 90f), Palette.Brass, 8)
        .AddBox(At(0, 0.05f, -0.4f, 0.02f, 0.2f, 0.22f), Palette.Brass)
        .AddBox(At(0, 0.09f, -0.02f, 0.015f, 0.16f, 0.3f), Palette.Iron));

    /// <summary>A flat cluster of puffs, wide along X; three shapes.</summary>
    public static Mesh CloudPuff(int variant) => Cached($"Cloud puff {variant}", b =>
    {
        var rng = new Random(500 + variant);
        int puffs = 3 + variant;
        for (int i = 0; i < puffs; i++)
        {
            float x = (i - (puffs - 1) / 2f) * 3.2f + (float)(rng.NextDouble() - 0.5);
            float r = 3.2f + (float)rng.NextDouble() * 1.6f - MathF.Abs(x) * 0.12f;
            b.AddSphere(At(x, (float)rng.NextDouble() * 0.8f, (float)(rng.NextDouble() - 0.5) * 1.5f, r * 1.6f, r * 0.75f, r * 1.1f), Color.White, 9, 5);
        }
        return b;
    });

    /// <summary>
    /// The pond's surface as one ellipse (width by depth, centred, facing up), darker towards the middle, with texture
    /// coordinates laid flat so a ripple texture repeats every <paramref name="tile"/> metres.
    /// </summary>
    public static Mesh PondSurface(float width, float depth, float tile) => Cached($"Pond surface {width}x{depth}", b =>
    {
        const int segments = 40;
        var centre = Vector3.Zero;
        Vector2 Uv(Vector3 p) => new(p.X / tile, p.Z / tile);
        for (int i = 0; i < segments; i++)
        {
            float a0 = i * MathF.Tau / segments, a1 = (i + 1) * MathF.Tau / segments;
            var p0 = new Vector3(MathF.Cos(a0) * width / 2, 0, MathF.Sin(a0) * depth / 2);
            var p1 = new Vector3(MathF.Cos(a1) * width / 2, 0, MathF.Sin(a1) * depth / 2);
            // Clockwise seen from above, so the front faces up.
            b.AddTriangle(centre, p1, p0, (Palette.WaterDeep, Uv(centre)), (Palette.Water, Uv(p1)), (Palette.Water, Uv(p0)));
        }
        return b;
    });

    /// <summary>A four-pointed glint, one arm longer, so each flip of a mirror animation shows.</summary>
    public static Mesh WaterGlint => Cached("Water glint", b => b
        .AddBox(At(0.02f, 0.04f, 0, 0.02f, 0.22f, 0.005f, 0, 0, -20f), Color.White)
        .AddBox(At(0, 0, 0, 0.13f, 0.02f, 0.005f, 0, 0, -20f), Color.White));
}
