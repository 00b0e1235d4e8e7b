/// <summary>The game's small pictures, drawn in code and registered by path ("Icons/Coin").</summary>
public static class GameIcons
{
    public const string Coin = "Icons/Coin";

    public static void Register(AssetStore assets) => assets.Register(Coin, CoinSprite());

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
            float dx = x - 15.5f, dy = y - 15.5f;
            float r = MathF.Sqrt(dx * dx + dy * dy);
            float spot = MathF.Sqrt((dx + 5) * (dx + 5) + (dy + 5) * (dy + 5));
            pixels[y * size + x] = r > 15.5f ? Color.Clear : r > 12.5f ? rim : spot < 4f ? shine : gold;
        }
        return Sprite.FromPixels("Coin", size, size, pixels);
    }
}
