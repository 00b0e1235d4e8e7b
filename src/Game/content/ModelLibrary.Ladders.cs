public static partial class ModelLibrary
{
    public const float HayStackWidth = 2.4f, HayStackDepth = 3f, HayStackHeight = 2.4f;

    /// <summary>A wooden ladder standing up along +Y, its rungs across Z.</summary>
    public static Mesh Ladder(float length) => Cached($"Ladder {length:F2}", b =>
    {
        foreach (var z in new[] { -0.24f, 0.24f })
            b.Block(0, 0, z, 0.06f, length, 0.07f, Palette.WoodDark);
        for (float y = 0.3f; y < length - 0.1f; y += 0.32f)
            b.AddCylinder(At(0, y, 0, 0.045f, 0.5f, 0.045f, 0, 90), Palette.Wood, 5);
        return b;
    });

    /// <summary>Square bales stacked three high with a flat top to stand on, tied with dark twine.</summary>
    public static Mesh HayStack => Cached("Hay stack", b =>
    {
        var light = Palette.Hay;
        var dark = Color.FromHex("#C49B45");
        const float baleX = HayStackWidth / 2, baleZ = HayStackDepth / 4, baleY = HayStackHeight / 3;
        for (int layer = 0; layer < 3; layer++)
        for (int i = 0; i < 2; i++)
        for (int j = 0; j < 4; j++)
        {
            float x = (i - 0.5f) * baleX, z = (j - 1.5f) * baleZ, y = layer * baleY;
            b.Block(x, y, z, baleX - 0.03f, baleY - 0.02f, baleZ - 0.03f, (i + j + layer) % 2 == 0 ? light : dark);
            foreach (var tie in new[] { -0.25f, 0.25f })
                b.Block(x + tie * baleX, y - 0.005f, z, 0.03f, baleY - 0.01f, baleZ - 0.01f, Palette.WoodDark);
        }
        return b;
    });
}
