/// <summary>Carriable objects: each stands on y = 0, centred.</summary>
public static partial class ModelLibrary
{
    /// <summary>
    /// The bands are 0.48 wide against the body's 0.46, so they stand out 0.01 on each side.
    /// </summary>
    public static Mesh CarryCrate => Cached("Carry crate", b => b
        .Block(0, 0, 0, 0.46f, 0.4f, 0.46f, Palette.WoodLight)
        .Block(0, 0.38f, 0, 0.48f, 0.04f, 0.48f, Palette.Wood)
        .Block(0, 0, 0, 0.48f, 0.04f, 0.48f, Palette.Wood));

    /// <summary>
    /// Centred at 0.17 and 0.34 high, the body spans 0 to 0.34.
    /// </summary>
    public static Mesh Bucket => Cached("Bucket", b => b
        .AddCylinder(At(0, 0.17f, 0, 0.34f, 0.34f, 0.34f), Palette.Stone, 10, 0.56f)
        .AddCylinder(At(0, 0.33f, 0, 0.38f, 0.03f, 0.38f), Palette.Iron, 10)
        .AddCylinder(At(0, 0.2f, 0, 0.3f, 0.002f, 0.3f), Palette.Water, 10));
}
