public static partial class ModelLibrary
{
    /// <summary>One raised bed of tilled soil with furrows, 2 by 1.4 metres.</summary>
    public static Mesh CropBed => Cached("Crop bed", b =>
    {
        b.Block(0, 0, 0, 2.0f, 0.16f, 1.4f, Palette.Soil);
        for (int i = 0; i < 3; i++) b.Block(0, 0.16f, -0.45f + i * 0.45f, 1.9f, 0.06f, 0.18f, Palette.SoilDark);
        return b;
    });

    /// <summary>The tilled patch the crop beds sit on.</summary>
    public static Mesh FieldSoil(float width, float depth) => Cached($"Field {width}x{depth}", b => b
        .Block(0, 0, 0, width, 0.04f, depth, Palette.Dirt));

    public static Mesh PondWater(float width, float depth) => Cached($"Pond water {width}x{depth}", b => b
        .AddCylinder(At(0, 0.05f, 0, width, 0.02f, depth), Palette.Water, 16)
        .AddCylinder(At(0, 0.055f, 0, width * 0.6f, 0.02f, depth * 0.55f), Palette.WaterDeep, 14));

    public static Mesh PondShore(float width, float depth) => Cached($"Pond shore {width}x{depth}", b => b
        .AddCylinder(At(0, 0.02f, 0, width + 1.6f, 0.04f, depth + 1.4f), Palette.Sand, 16));

    public static Mesh Reeds => Cached("Reeds", b =>
    {
        var rng = new Random(5);
        for (int i = 0; i < 7; i++)
        {
            float x = (float)(rng.NextDouble() - 0.5) * 0.8f, z = (float)(rng.NextDouble() - 0.5) * 0.8f;
            float h = 0.8f + (float)rng.NextDouble() * 0.6f;
            b.AddCylinder(At(x, h / 2, z, 0.05f, h, 0.05f, 0, rng.Next(-10, 10), rng.Next(-10, 10)), Palette.Reed, 4);
            if (i % 2 == 0) b.AddCylinder(At(x, h, z, 0.09f, 0.25f, 0.09f), Palette.WoodDark, 5);
        }
        return b;
    });
}
