public static partial class ModelLibrary
{
    public const float BarWidth = 3f;

    /// <summary>The loading bar's frame, centred, facing -Z (toward a camera looking along +Z).</summary>
    public static Mesh BarFrame => Cached("Bar frame", b => b.AddBox(At(0, 0, 0, BarWidth + 0.08f, 0.2f, 0.02f), Color.FromHex("#44524A")));

    /// <summary>The fill, growing to the right from its left edge at the origin.</summary>
    public static Mesh BarFill => Cached("Bar fill", b => b.AddBox(At(BarWidth / 2, 0, 0, BarWidth, 0.14f, 0.02f), Color.FromHex("#D8B45A")));
}
