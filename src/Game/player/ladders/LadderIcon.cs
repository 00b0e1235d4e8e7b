/// <summary>The ladder hint's picture: two rails and three rungs on a round plate, drawn in code.</summary>
public static class LadderIcon
{
    public const string Path = "Icons/Ladder";

    public static void Register(AssetStore assets)
    {
        var plate = Color.FromHex("#5A6B3C");
        var wood = Color.FromHex("#E8C58A");
        assets.Register(Path, MoonIcons.Draw("Ladder", (dx, dy) =>
        {
            if (!MoonIcons.Inside(dx, dy, 15f)) return Color.Clear;
            bool rail = MathF.Abs(MathF.Abs(dx) - 6f) < 1.6f && MathF.Abs(dy) < 12f;
            bool rung = MathF.Abs(dx) < 6f && (MathF.Abs(dy) < 1.2f || MathF.Abs(MathF.Abs(dy) - 7f) < 1.2f);
            return rail || rung ? wood : plate;
        }));
    }
}
