/// <summary>The local provider's one advert picture, painted in code: a seed-packet scene of a sunny farm.</summary>
public static class AdvertArt
{
    public const int Width = 320, Height = 180;

    private static readonly Color SkyTop = Color.FromHex("#6FB3E0"), SkyLow = Color.FromHex("#F6D98B");
    private static readonly Color Sun = Color.FromHex("#FFE37A"), HillFar = Color.FromHex("#7FB25A"), HillNear = Color.FromHex("#5C9440");
    private static readonly Color Barn = Color.FromHex("#B8432F"), Trim = Color.FromHex("#F2EBDD"), Row = Color.FromHex("#6B4A2E");
    private static readonly Color Sprout = Color.FromHex("#9BD05A");

    public static Sprite Draw()
    {
        // Stored row by row from the top: pixel (2, 1) lands at index 322.
        var pixels = new Color[Width * Height];
        for (int y = 0; y < Height; y++)
        for (int x = 0; x < Width; x++)
            pixels[y * Width + x] = At(x, y);
        return Sprite.FromPixels("Advert Art", Width, Height, pixels);
    }

    /// <summary>Pixel (x, y) from the top left.</summary>
    private static Color At(int x, int y)
    {
        float u = x / (float)Width, v = y / (float)Height;
        // Layers are painted back to front, each test overwriting the colour before it, so the
        // order of the tests decides what covers what. The sky blend reaches its low colour near
        // row 112.
        var c = Color.Lerp(SkyTop, SkyLow, v * 1.6f);
        if (Dist(x, y, 252, 76) < 20) c = Sun;
        if (y > 112 - 18 * MathF.Sin(u * 5f + 0.6f)) c = HillFar;
        if (InBarn(x, y)) c = Barn;
        if (InBarnTrim(x, y)) c = Trim;
        // Rows grow downwards, so this fills everything below a wavy edge. Coming after the barn,
        // it hides the barn's foot on the left: at x = 70 the edge is near row 125, and rows 126
        // and 127 turn to hill.
        if (y > 130 - 10 * MathF.Sin(u * 3f + 2f))
        {
            c = HillNear;
            // Crop rows that run towards the viewer, each with a line of sprouts.
            float row = (x - (u - 0.5f) * (y - 130) * 1.2f) % 26f;
            // The pattern repeats every 26 pixels: soil below 9, with sprouts on its middle third
            // in three of every seven pixel rows.
            if (row < 9f) c = Row;
            if (row is >= 3f and < 6f && y % 7 < 3) c = Sprout;
        }
        return c;
    }

    /// <summary>
    /// A box 50 wide and 40 high under a gable that widens from one pixel at row 68 to 49 at row
    /// 87.
    /// </summary>
    private static bool InBarn(int x, int y) =>
        (x is >= 70 and < 120 && y is >= 88 and < 128) || (y is >= 68 and < 88 && Math.Abs(x - 95) < (y - 68) * 1.25f + 1);

    /// <summary>
    /// The door's sides and top with two crossing diagonals, then a thin line along both roof
    /// slopes.
    /// </summary>
    private static bool InBarnTrim(int x, int y) =>
        (x is >= 88 and < 102 && y is >= 106 and < 128 && (x == 88 || x == 101 || y == 106 || x - 88 == y - 106 || 101 - x == y - 106))
        || (y is >= 68 and < 88 && Math.Abs(Math.Abs(x - 95) - (y - 68) * 1.25f) < 1.2f);

    private static float Dist(int x, int y, int cx, int cy) => MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy));
}
