/// <summary>The farmhouse's furniture.</summary>
public static partial class ModelLibrary
{
    public static Mesh Bed => Cached("Bed", b =>
    {
        // The legs stand a centimetre inside the frame's sides, so their faces do not flicker against the frame's.
        foreach (var (x, z) in new[] { (-0.49f, -0.98f), (0.49f, -0.98f), (-0.49f, 0.98f), (0.49f, 0.98f) })
            b.Block(x, 0, z, 0.1f, 0.3f, 0.1f, Palette.WoodDark);
        b.Block(0, 0.2f, 0, 1.1f, 0.18f, 2.1f, Palette.Wood)
         .Block(0, 0.38f, 0, 1.0f, 0.18f, 2.0f, Palette.Cloth)
         .Block(0, 0.56f, 0.72f, 0.72f, 0.12f, 0.38f, Palette.Linen)
         .Block(0, 0.52f, -0.29f, 1.06f, 0.08f, 1.46f, Palette.Blanket) // hangs a centimetre past the mattress's foot
         .Block(0, 0.6f, 0.38f, 1.06f, 0.03f, 0.18f, Palette.Linen)
         .Block(0, 0, 1.03f, 1.2f, 1.1f, 0.1f, Palette.WoodDark)
         .Block(0, 1.1f, 1.03f, 1.3f, 0.06f, 0.14f, Palette.Wood)
         .Block(0, 0, -1.03f, 1.2f, 0.65f, 0.1f, Palette.WoodDark);
        return b;
    });

    /// <summary>An iron stove on a stone plinth, its glowing door at +Z and its pipe rising at the back.</summary>
    public static Mesh Oven => Cached("Oven", b => b
        .Block(0, 0, 0, 1.1f, 0.1f, 0.9f, Palette.StoneDark)
        .Block(0, 0.1f, 0, 0.9f, 0.8f, 0.7f, Palette.Iron)
        .Block(0, 0.9f, 0, 1.0f, 0.06f, 0.8f, Palette.StoneDark)
        .Block(0, 0.22f, 0.36f, 0.62f, 0.46f, 0.03f, Palette.StoneDark)
        .Block(0, 0.28f, 0.37f, 0.5f, 0.34f, 0.03f, Palette.Ember)
        .Block(0.2f, 0.42f, 0.4f, 0.06f, 0.06f, 0.04f, Palette.Brass)
        .AddCylinder(At(0, 1.0f, -0.2f, 0.32f, 0.1f, 0.32f), Palette.Iron, 8)
        .AddCylinder(At(0, 1.8f, -0.2f, 0.2f, 1.6f, 0.2f), Palette.Iron, 8));

    public static Mesh Chair => Cached("Chair", b =>
    {
        foreach (var (x, z) in new[] { (-0.18f, -0.18f), (0.18f, -0.18f), (-0.18f, 0.18f), (0.18f, 0.18f) })
            b.Block(x, 0, z, 0.05f, 0.44f, 0.05f, Palette.WoodDark);
        b.Block(0, 0.44f, 0, 0.46f, 0.05f, 0.46f, Palette.WoodLight);
        foreach (var x in new[] { -0.18f, 0.18f })
            b.Block(x, 0.49f, -0.2f, 0.05f, 0.5f, 0.05f, Palette.WoodDark);
        b.Block(0, 0.78f, -0.2f, 0.42f, 0.16f, 0.04f, Palette.WoodLight);
        return b;
    });

    /// <summary>A flat woven rug with a border, lying just above the floor.</summary>
    public static Mesh Rug => Cached("Rug", b => b
        .Block(0, 0, 0, 2.4f, 0.01f, 1.7f, Palette.RugBorder)
        .Block(0, 0.01f, 0, 2.1f, 0.005f, 1.4f, Palette.Rug)
        .Block(0, 0.015f, 0, 1.6f, 0.003f, 0.12f, Palette.RugBorder));
}
