/// <summary>The icons of the night and blood-moon hints, drawn in code and registered by path.</summary>
public static class MoonIcons
{
    public const string Moon = "Icons/Moon";
    public const string BloodMoon = "Icons/BloodMoon";

    public static void Register(AssetStore assets)
    {
        assets.Register(Moon, Crescent("Moon", Color.FromHex("#DCE6FF")));
        assets.Register(BloodMoon, FullMoon("Blood Moon", Color.FromHex("#D8321E"), Color.FromHex("#8A1A10")));
    }

    /// <summary>A disc with a second, shifted disc cut out of it.</summary>
    private static Sprite Crescent(string name, Color color) =>
        Draw(name, (dx, dy) => Inside(dx, dy, 13f) && !Inside(dx - 7f, dy + 3f, 11f) ? color : Color.Clear);

    /// <summary>A disc with a few darker spots.</summary>
    private static Sprite FullMoon(string name, Color color, Color spot) =>
        Draw(name, (dx, dy) => !Inside(dx, dy, 13f) ? Color.Clear
            : Inside(dx + 4f, dy + 3f, 3.5f) || Inside(dx - 5f, dy - 4f, 2.5f) || Inside(dx - 2f, dy + 6f, 2f) ? spot : color);

    internal static bool Inside(float dx, float dy, float radius) => dx * dx + dy * dy <= radius * radius;

    /// <summary>A 32-pixel icon coloured by offset from its centre.</summary>
    internal static Sprite Draw(string name, Func<float, float, Color> at)
    {
        const int size = 32;
        var pixels = new Color[size * size];
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
            pixels[y * size + x] = at(x - 15.5f, y - 15.5f);
        return Sprite.FromPixels(name, size, size, pixels);
    }
}
