/// <summary>The pictures of the upgrades that no item already shows: a backpack and a pair of boots.</summary>
public static partial class ModelLibrary
{
    private static readonly Color PackCanvas = Color.FromHex("#7A8A4E");
    private static readonly Color CanvasDark = Color.FromHex("#5E6C3A");
    private static readonly Color Leather = Color.FromHex("#7A4A2A");
    private static readonly Color Sole = Color.FromHex("#2E2622");

    /// <summary>
    /// In these chains a block's second number is its bottom and its fifth its height: the flap
    /// starts at 0.45 and ends at 0.61, just under the body's top at 0.62.
    /// </summary>
    public static Mesh Backpack => Cached("Backpack", b => b
        .Block(0, 0, 0, 0.5f, 0.62f, 0.28f, PackCanvas)
        .Block(0, 0.08f, -0.17f, 0.38f, 0.3f, 0.1f, CanvasDark)
        .Block(0, 0.45f, -0.02f, 0.52f, 0.16f, 0.32f, CanvasDark)
        .Block(-0.12f, 0.2f, -0.23f, 0.06f, 0.2f, 0.02f, Leather)
        .Block(0.12f, 0.2f, -0.23f, 0.06f, 0.2f, 0.02f, Leather)
        .AddBox(At(0, 0.68f, 0, 0.2f, 0.06f, 0.06f), Leather));

    public static Mesh Boots => Cached("Boots", b =>
    {
        // One pass per boot, 0.13 either side of the middle; soles 0.18 wide leave a gap of 0.08
        // between them.
        foreach (float x in new[] { -0.13f, 0.13f })
            b.Block(x, 0, 0.05f, 0.18f, 0.05f, 0.38f, Sole)
             .Block(x, 0.05f, 0.08f, 0.16f, 0.1f, 0.3f, Leather)
             .Block(x, 0.05f, -0.05f, 0.16f, 0.36f, 0.14f, Leather)
             .Block(x, 0.36f, -0.05f, 0.17f, 0.05f, 0.15f, Palette.Brass);
        // The loop drops what its chains return, so the builder itself, now holding both boots, is
        // handed back.
        return b;
    });
}
