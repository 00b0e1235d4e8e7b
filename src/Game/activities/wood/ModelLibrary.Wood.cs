/// <summary>The chopping place's log, its pieces and the axe. The axe stands on the end of its handle, blade to +Z.</summary>
public static partial class ModelLibrary
{
    public const float ChopLogHeight = 0.45f, ChopLogRadius = 0.12f;

    public static Mesh ChopLog => Cached("Chop log", b => b
        .AddCylinder(At(0, ChopLogHeight / 2, 0, ChopLogRadius * 2, ChopLogHeight, ChopLogRadius * 2), Palette.Bark, 9)
        .AddCylinder(At(0, ChopLogHeight + 0.003f, 0, ChopLogRadius * 1.7f, 0.006f, ChopLogRadius * 1.7f), Palette.WoodLight, 9));

    /// <summary>A quarter of the log, centred on its origin: bark outside, pale wood on the split faces.</summary>
    public static Mesh ChopLogPiece => Cached("Chop log piece", b => b
        .Block(0, -ChopLogHeight / 2, 0, ChopLogRadius, ChopLogHeight, ChopLogRadius, Palette.WoodLight)
        .Block(0.012f, -ChopLogHeight / 2, 0.012f, ChopLogRadius * 0.85f, ChopLogHeight * 0.98f, ChopLogRadius * 0.85f, Palette.Bark));

    public static Mesh Axe => Cached("Axe", b => b
        .AddCylinder(At(0, 0.42f, 0, 0.04f, 0.84f, 0.04f), Palette.Wood, 6)
        .Block(0, 0.74f, 0.03f, 0.035f, 0.12f, 0.16f, Palette.Iron)
        .Block(0, 0.72f, 0.16f, 0.02f, 0.16f, 0.04f, Color.FromHex("#C9CED4"))
        .Block(0, 0.76f, -0.05f, 0.045f, 0.06f, 0.05f, Palette.Iron));
}
