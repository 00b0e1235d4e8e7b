public static partial class ModelLibrary
{
    /// <summary>One raised bed of tilled soil with furrows, 2 by 1.4 metres.</summary>
    public static Mesh CropBed => Cached("Crop bed", b =>
    {
        // Block takes the height of the bottom face, so the bed fills y 0 to 0.16 and the furrows
        // start exactly on its top.
        b.Block(0, 0, 0, 2.0f, 0.16f, 1.4f, Palette.Soil);
        // Ridges at z = -0.45, 0 and 0.45; the outer ones reach 0.54, inside the bed's half depth
        // of 0.7.
        for (int i = 0; i < 3; i++) b.Block(0, 0.16f, -0.45f + i * 0.45f, 1.9f, 0.06f, 0.18f, Palette.SoilDark);
        return b;
    });

    /// <summary>The tilled patch the crop beds sit on.</summary>
    public static Mesh FieldSoil(float width, float depth) => Cached($"Field {width}x{depth}", b => b
        .Block(0, 0, 0, width, 0.04f, depth, Palette.Dirt));

    /// <summary>
    /// Cylinders are placed by their centre: the outer disc tops out at 0.06 and the deep one at
    /// 0.065, so the darker middle shows above it.
    /// </summary>
    public static Mesh PondWater(float width, float depth) => Cached($"Pond water {width}x{depth}", b => b
        .AddCylinder(At(0, 0.05f, 0, width, 0.02f, depth), Palette.Water, 16)
        .AddCylinder(At(0, 0.055f, 0, width * 0.6f, 0.02f, depth * 0.55f), Palette.WaterDeep, 14));

    /// <summary>
    /// Its top is at 0.04, where the water's underside starts. The extra size leaves a rim 0.8 wide
    /// along X and 0.7 along Z.
    /// </summary>
    public static Mesh PondShore(float width, float depth) => Cached($"Pond shore {width}x{depth}", b => b
        .AddCylinder(At(0, 0.02f, 0, width + 1.6f, 0.04f, depth + 1.4f), Palette.Sand, 16));

    public static Mesh Reeds => Cached("Reeds", b =>
    {
        // The fixed seed gives the same clump every run. Adding or reordering draws below changes
        // the reeds that follow.
        var rng = new Random(5);
        for (int i = 0; i < 7; i++)
        {
            float x = (float)(rng.NextDouble() - 0.5) * 0.8f, z = (float)(rng.NextDouble() - 0.5) * 0.8f;
            float h = 0.8f + (float)rng.NextDouble() * 0.6f;
            b.AddCylinder(At(x, h / 2, z, 0.05f, h, 0.05f, 0, rng.Next(-10, 10), rng.Next(-10, 10)), Palette.Reed, 4);
            // Even i only, so four of the seven reeds carry a head, centred on the stem's height.
            if (i % 2 == 0) b.AddCylinder(At(x, h, z, 0.09f, 0.25f, 0.09f), Palette.WoodDark, 5);
        }
        return b;
    });

    /// <summary>A clump of flowers: stems with coloured heads.</summary>
    public static Mesh Flowers(int variant) => Cached($"Flowers {variant}", b =>
    {
        var rng = new Random(600 + variant);
        // The variant shifts the starting colour: variant 1 takes heads 1, 2, 3, 0, 1, 2. It must
        // not be negative, since -1 % 4 is -1, outside the array.
        Color[] heads = [Color.FromHex("#E8C547"), Color.FromHex("#E07A9A"), Color.FromHex("#F2F0E6"), Color.FromHex("#9C7BD1")];
        for (int i = 0; i < 6; i++)
        {
            float x = (float)(rng.NextDouble() - 0.5) * 0.9f, z = (float)(rng.NextDouble() - 0.5) * 0.9f;
            float h = 0.3f + (float)rng.NextDouble() * 0.25f;
            b.AddCylinder(At(x, h / 2, z, 0.03f, h, 0.03f), Palette.GrassDark, 4)
             .AddSphere(At(x, h + 0.04f, z, 0.14f, 0.1f, 0.14f), heads[(variant + i) % heads.Length], 5, 3);
        }
        return b;
    });

    /// <summary>
    /// The 90-degree roll lays the bale along X; its centre at 0.6 equals its radius, so it rests
    /// on the ground.
    /// </summary>
    public static Mesh HayBale => Cached("Hay bale", b => b
        .AddCylinder(At(0, 0.6f, 0, 1.2f, 1.1f, 1.2f, 0, 0, 90), Palette.Hay, 10)
        .AddCylinder(At(0, 0.6f, 0, 1.22f, 0.08f, 1.22f, 0, 0, 90), Palette.WoodLight, 10));

    /// <summary>A taller post that marks one side of the yard gate, with a cap.</summary>
    public static Mesh GatePost => Cached("Gate post", b => b
        .Block(0, 0, 0, 0.28f, 1.7f, 0.28f, Palette.WoodDark)
        .Block(0, 1.7f, 0, 0.36f, 0.08f, 0.36f, Palette.Wood));
}
