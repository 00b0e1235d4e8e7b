/// <summary>The delivery: a cream van with a red stripe, its front to +Z, and the cardboard package it drops.</summary>
public static partial class ModelLibrary
{
    private static readonly Color VanPaint = Color.FromHex("#E9E1CC");
    private static readonly Color VanGlass = Color.FromHex("#35526B");
    private static readonly Color Tyre = Color.FromHex("#222226");
    private static readonly Color Headlight = Color.FromHex("#F6E7A8");
    private static readonly Color TailLight = Color.FromHex("#B8322A");
    private static readonly Color Cardboard = Color.FromHex("#B8895A");
    private static readonly Color PackingTape = Color.FromHex("#E0C990");

    public static Mesh DeliveryVan => Cached("Delivery van", b =>
    {
        // A block is placed by the middle of its base, so parts stack by adding heights: the body
        // starts at 0.35, is 0.75 high, and the cab and the cargo box start at 1.1. The stripe is
        // 0.02 wider and longer than the body, so it stands 0.01 proud instead of sharing its
        // faces.
        b.Block(0, 0.18f, 0, 1.7f, 0.22f, 4.0f, Palette.Iron)
         .Block(0, 0.35f, 0, 1.9f, 0.75f, 4.4f, VanPaint)
         .Block(0, 1.1f, 1.3f, 1.8f, 0.72f, 1.6f, VanPaint)
         .Block(0, 1.1f, -0.85f, 1.9f, 1.2f, 2.7f, VanPaint)
         .Block(0, 0.62f, 0, 1.92f, 0.16f, 4.42f, Palette.Awning)
         .Block(0, 1.2f, 2.1f, 1.6f, 0.52f, 0.04f, VanGlass)
         .Block(-0.91f, 1.2f, 1.4f, 0.04f, 0.5f, 1.1f, VanGlass)
         .Block(0.91f, 1.2f, 1.4f, 0.04f, 0.5f, 1.1f, VanGlass)
         .Block(0, 0.25f, 2.24f, 1.94f, 0.2f, 0.12f, Palette.Iron)
         .Block(0, 0.25f, -2.24f, 1.94f, 0.2f, 0.12f, Palette.Iron)
         .Block(-0.95f, 1.35f, -0.85f, 0.03f, 0.55f, 0.65f, Cardboard)
         .Block(0.95f, 1.35f, -0.85f, 0.03f, 0.55f, 0.65f, Cardboard);
        // The lamps reach 2.23 from the middle, past the stripe's 2.21, so the stripe does not
        // cover them.
        foreach (float x in new[] { -0.65f, 0.65f })
            b.Block(x, 0.72f, 2.21f, 0.32f, 0.16f, 0.04f, Headlight).Block(x, 0.8f, -2.21f, 0.22f, 0.2f, 0.04f, TailLight);
        // A cylinder is placed by its middle: a wheel 0.72 across at height 0.36 just touches y =
        // 0. The 1.02 pushes the hub about 0.017 out of the tyre.
        foreach (float x in new[] { -0.86f, 0.86f })
        foreach (float z in new[] { -1.45f, 1.45f })
            b.AddCylinder(At(x, 0.36f, z, 0.72f, 0.26f, 0.72f, 0, 0, 90), Tyre, 12)
             .AddCylinder(At(x * 1.02f, 0.36f, z, 0.34f, 0.26f, 0.34f, 0, 0, 90), Palette.Stone, 8);
        return b;
    });

    /// <summary>
    /// The tape is 0.01 wider and higher than the box, so it shows on the sides and the top.
    /// </summary>
    public static Mesh Package => Cached("Package", b => b
        .Block(0, 0, 0, 0.6f, 0.44f, 0.5f, Cardboard)
        .Block(0, 0, 0, 0.61f, 0.45f, 0.1f, PackingTape));
}
