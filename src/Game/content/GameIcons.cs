/// <summary>The game's small pictures, drawn in code and registered by path ("Icons/Coin").</summary>
public static class GameIcons
{
    public const string Coin = "Icons/Coin";
    public const string Warning = "Icons/Warning";
    public const string Check = "Icons/Check";

    /// <summary>
    /// Draws the three pictures at once and stores them under their paths. It has to run before
    /// anything loads those paths, as the money counter does with the coin.
    /// </summary>
    public static void Register(AssetStore assets)
    {
        assets.Register(Coin, CoinSprite());
        assets.Register(Warning, WarningSprite());
        assets.Register(Check, CheckSprite());
    }

    /// <summary>A green disc with a light tick.</summary>
    private static Sprite CheckSprite()
    {
        var green = Color.FromHex("#4F8A3C");
        var light = Color.FromHex("#EEF5E6");
        // The disc test comes first, so nothing is painted outside it. The tick is two strokes
        // that share the point (-2, 6), its low corner, because y grows downwards.
        return MoonIcons.Draw("Check", (dx, dy) => !MoonIcons.Inside(dx, dy, 15f) ? Color.Clear
            : NearSegment(dx, dy, -8f, 0f, -2f, 6f) || NearSegment(dx, dy, -2f, 6f, 8f, -6f) ? light : green);
    }

    /// <summary>
    /// Projects the point onto the line from a to b and measures from the nearest spot on it. For
    /// (3, 0) and the stroke (-2, 6) to (8, -6), t = 122 / 244 = 0.5, which lands on the point
    /// itself. The two ends must differ, or the division has a zero divisor.
    /// </summary>
    private static bool NearSegment(float x, float y, float ax, float ay, float bx, float by)
    {
        float vx = bx - ax, vy = by - ay;
        // The clamp holds the nearest spot between the ends, which gives the stroke round caps
        // instead of letting it run on.
        float t = Math.Clamp(((x - ax) * vx + (y - ay) * vy) / (vx * vx + vy * vy), 0f, 1f);
        return MoonIcons.Inside(x - ax - t * vx, y - ay - t * vy, 2.4f);
    }

    /// <summary>An amber disc with a dark exclamation mark.</summary>
    private static Sprite WarningSprite()
    {
        var amber = Color.FromHex("#E8943A");
        var ink = Color.FromHex("#2A1A0C");
        // && binds before ||, so this reads as bar or dot: a bar 4.4 wide from -10 to 3, and a
        // round dot centred at 7.5.
        return MoonIcons.Draw("Warning", (dx, dy) => !MoonIcons.Inside(dx, dy, 15f) ? Color.Clear
            : MathF.Abs(dx) < 2.2f && dy > -10f && dy < 3f || MoonIcons.Inside(dx, dy - 7.5f, 2.4f) ? ink : amber);
    }

    /// <summary>A gold coin with a darker rim and a light spot.</summary>
    private static Sprite CoinSprite()
    {
        const int size = 32;
        var pixels = new Color[size * size];
        var gold = Color.FromHex("#E8B04B");
        var rim = Color.FromHex("#9C6B1E");
        var shine = Color.FromHex("#FFE7A6");
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            // 15.5 is the middle of pixels 0 to 31, so the coin is symmetrical.
            float dx = x - 15.5f, dy = y - 15.5f;
            float r = MathF.Sqrt(dx * dx + dy * dy);
            float spot = MathF.Sqrt((dx + 5) * (dx + 5) + (dy + 5) * (dy + 5));
            // The tests run from the outside in, and the first match wins. The light spot reaches
            // at most 7.07 + 4 = 11.07 from the centre, so it stays clear of the rim at 12.5.
            pixels[y * size + x] = r > 15.5f ? Color.Clear : r > 12.5f ? rim : spot < 4f ? shine : gold;
        }
        return Sprite.FromPixels("Coin", size, size, pixels);
    }
}
