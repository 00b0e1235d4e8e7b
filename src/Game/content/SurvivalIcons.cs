/// <summary>The killers' faces and the warm and cold marks, drawn in code and registered by path.</summary>
public static class SurvivalIcons
{
    public const string NightEnemy = "Icons/NightEnemy";
    public const string BloodMoonEnemy = "Icons/BloodMoonEnemy";
    public const string Warm = "Icons/Warm";
    public const string Cold = "Icons/Cold";

    public static void Register(AssetStore assets)
    {
        assets.Register(NightEnemy, Face("Night Enemy", Color.FromHex("#5E6B5A"), Color.FromHex("#F4E06D")));
        assets.Register(BloodMoonEnemy, Face("Blood Moon Enemy", Color.FromHex("#6E2A22"), Color.FromHex("#FF5A36")));
        assets.Register(Warm, Draw("Warm", Flame));
        assets.Register(Cold, Draw("Cold", Snowflake));
    }

    /// <summary>A round head with two glowing eyes and a jagged mouth.</summary>
    private static Sprite Face(string name, Color skin, Color eyes) => Draw(name, (dx, dy) =>
    {
        if (!Inside(dx, dy, 14f)) return Color.Clear;
        if (Inside(dx + 5f, dy + 3f, 2.6f) || Inside(dx - 5f, dy + 3f, 2.6f)) return eyes;
        bool mouth = dy > 5f && dy < 9f && MathF.Abs(dx) < 7f && (MathF.Abs(dx) % 3f < 1.8f || dy > 7f);
        return mouth ? Color.FromHex("#1A1410") : skin;
    });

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

    private static bool Inside(float dx, float dy, float radius) => dx * dx + dy * dy <= radius * radius;

    private static Sprite Draw(string name, Func<float, float, Color> at) => MoonIcons.Draw(name, at);
}
