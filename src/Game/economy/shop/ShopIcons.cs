/// <summary>The shop's padlock, on a locked product and its notification, drawn in code and registered by path.</summary>
public static class ShopIcons
{
    public const string Lock = "Icons/Lock";

    public static void Register(AssetStore assets) => assets.Register(Lock, Padlock());

    /// <summary>A steel shackle over a brass body with a dark keyhole.</summary>
    private static Sprite Padlock()
    {
        var steel = Color.FromHex("#C9CED6");
        var brass = Color.FromHex("#D9A441");
        var ink = Color.FromHex("#2A1A0C");
        return MoonIcons.Draw("Lock", (dx, dy) =>
        {
            bool body = MathF.Abs(dx) <= 10f && dy >= -3f && dy <= 12f;
            if (body) return MoonIcons.Inside(dx, dy - 2.5f, 2.6f) || MathF.Abs(dx) <= 1.2f && dy >= 2.5f && dy <= 8f ? ink : brass;
            bool shackle = dy < -3f && MoonIcons.Inside(dx, dy + 3f, 8f) && !MoonIcons.Inside(dx, dy + 3f, 5f);
            return shackle ? steel : Color.Clear;
        });
    }
}
