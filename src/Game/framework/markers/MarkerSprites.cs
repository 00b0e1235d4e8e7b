/// <summary>The marker's pictures, drawn in code: a ringed dot and an arrow head pointing left from the middle.</summary>
public static class MarkerSprites
{
    private static readonly Color Fill = Color.FromHex("#E8B04B");
    private static readonly Color Rim = Color.FromHex("#3A2A12");

    /// <summary>A filled disc with a dark rim.</summary>
    public static Sprite Dot(int size = 32) => ShapeSprite.Draw("Marker Dot", size, (x, y) =>
        (ShapeSprite.Disc(x, y, size, 1f - 8f / size) > 0.5f ? Fill : Rim).WithAlpha(ShapeSprite.Disc(x, y, size)));

    /// <summary>
    /// A square picture whose left quarter holds an arrow head pointing left; turned about its centre it points away
    /// from the screen centre when the marker's x axis points toward it.
    /// </summary>
    public static Sprite Arrow(int size = 96) => ShapeSprite.Draw("Marker Arrow", size, (x, y) =>
    {
        // x, y in -1..1; the head spans x -1..-0.5, tip at the left.
        float along = (x + 1f) / 0.5f;
        if (along < 0f || along > 1f) return Color.Clear;
        float half = along * 0.22f;
        if (MathF.Abs(y) > half) return Color.Clear;
        return MathF.Abs(y) > half - 0.06f || along > 0.88f ? Rim : Fill;
    });
}
