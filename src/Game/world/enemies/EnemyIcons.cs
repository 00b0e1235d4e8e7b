/// <summary>The killers' icons on the death panel, drawn in code and registered by path.</summary>
public static class EnemyIcons
{
    public const string NightStalker = "Icons/NightStalker";
    public const string BloodBrute = "Icons/BloodBrute";

    public static void Register(AssetStore assets)
    {
        assets.Register(NightStalker, Face("Night Stalker", Color.FromHex("#4A4F57"), Color.FromHex("#FFE45C")));
        assets.Register(BloodBrute, Face("Blood Brute", Color.FromHex("#7A2018"), Color.FromHex("#FF6A2A")));
    }

    /// <summary>A dark head with two slit eyes.</summary>
    private static Sprite Face(string name, Color head, Color eye)
    {
        const int size = 32;
        var pixels = new Color[size * size];
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            // An ellipse centred in the 32-pixel width, with half-axes 12 and 14.5: it fills
            // columns 4 to 27 and rows 3 to 30.
            float dx = (x - 15.5f) / 12f, dy = (y - 16.5f) / 14.5f;
            bool inHead = dx * dx + dy * dy <= 1f;
            // The slits are 6 by 3 pixels and mirror each other about x = 15.5 (8 pairs with 23,
            // 13 with 18), so moving one means moving the other.
            bool inEye = y is >= 17 and <= 19 && (x is >= 8 and <= 13 || x is >= 18 and <= 23);
            pixels[y * size + x] = !inHead ? Color.Clear : inEye ? eye : head;
        }
        return Sprite.FromPixels(name, size, size, pixels);
    }
}
