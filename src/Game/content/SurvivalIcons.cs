/// <summary>The warm and cold marks, drawn in code and registered by path.</summary>
public static class SurvivalIcons
{
    public const string Warm = "Icons/Warm";
    public const string Cold = "Icons/Cold";

    public static void Register(AssetStore assets)
    {
        assets.Register(Warm, Draw("Warm", Flame));
        assets.Register(Cold, Draw("Cold", Snowflake));
    }

    /// <summary>A teardrop flame, yellow at its heart.</summary>
    private static Color Flame(float dx, float dy)
    {
        // Wide at the bottom, a point at the top (y grows downward).
        float half = dy < -14f || dy > 13f ? -1f : 11f * MathF.Sqrt(MathF.Max(0f, (dy + 14f) / 27f)) * (dy > 6f ? (13f - dy) / 7f : 1f);
        if (MathF.Abs(dx) > half) return Color.Clear;
        return MathF.Abs(dx) < half * 0.45f && dy > -2f ? Color.FromHex("#FFE27A") : Color.FromHex("#F07A22");
    }

    /// <summary>Three crossing bars with small tips.</summary>
    private static Color Snowflake(float dx, float dy)
    {
        var ice = Color.FromHex("#BFE4FF");
        float r = MathF.Sqrt(dx * dx + dy * dy);
        if (r > 14f) return Color.Clear;
        for (int i = 0; i < 3; i++)
        {
            float a = i * MathF.PI / 3f;
            float across = MathF.Abs(-dx * MathF.Sin(a) + dy * MathF.Cos(a));
            if (across < 1.6f) return ice;
        }
        return r < 3.5f ? ice : Color.Clear;
    }

    private static Sprite Draw(string name, Func<float, float, Color> at) => MoonIcons.Draw(name, at);
}
