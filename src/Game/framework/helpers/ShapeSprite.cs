/// <summary>Draws a small square picture in code from a colour function of the position (-1..1 on both axes, y down).</summary>
public static class ShapeSprite
{
    public static Sprite Draw(string name, int size, Func<float, float, Color> at)
    {
        var pixels = new Color[size * size];
        for (int py = 0; py < size; py++)
        for (int px = 0; px < size; px++)
            pixels[py * size + px] = at((px + 0.5f) / size * 2f - 1f, (py + 0.5f) / size * 2f - 1f);
        return Sprite.FromPixels(name, size, size, pixels);
    }

    /// <summary>A disc of the full size, opaque inside radius 1 with a soft one-pixel edge.</summary>
    public static float Disc(float x, float y, int size, float radius = 1f) =>
        Maths.Clamp01((radius - MathF.Sqrt(x * x + y * y)) * size * 0.5f + 0.5f);
}
