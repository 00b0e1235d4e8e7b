/// <summary>The crosshair's pictures, drawn in code in white so an image's colour tints them.</summary>
public static class InteractionSprites
{
    public static Sprite Dot(int size = 16) =>
        ShapeSprite.Draw("Crosshair Dot", size, (x, y) => Color.White.WithAlpha(ShapeSprite.Disc(x, y, size)));

    /// <summary>A thin circle just inside the picture's edge.</summary>
    public static Sprite Ring(int size = 64) => ShapeSprite.Draw("Crosshair Ring", size, (x, y) =>
        Color.White.WithAlpha(ShapeSprite.Disc(x, y, size) * (1f - ShapeSprite.Disc(x, y, size, 1f - 6f / size))));
}
