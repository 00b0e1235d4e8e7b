namespace Engine;

/// <summary>A picture for images: a texture shown whole. The host uploads the texture the first time it is drawn.</summary>
public sealed class Sprite : EngineObject
{
    public Sprite(Texture texture)
    {
        Texture = texture;
        Name = texture.Name;
    }

    public Texture Texture { get; }
    public int Width => Texture.Width;
    public int Height => Texture.Height;

    /// <summary>A sprite of pixels made in code, row by row from the top.</summary>
    public static Sprite FromPixels(string name, int width, int height, Color[] pixels)
    {
        if (width <= 0 || height <= 0 || pixels.Length != width * height)
            throw new ArgumentException($"Sprite '{name}' needs {width}x{height} pixels, got {pixels.Length}.");
        var rgba = new byte[pixels.Length * 4];
        for (int i = 0; i < pixels.Length; i++)
        {
            var c = pixels[i];
            rgba[i * 4] = Byte(c.R);
            rgba[i * 4 + 1] = Byte(c.G);
            rgba[i * 4 + 2] = Byte(c.B);
            rgba[i * 4 + 3] = Byte(c.A);
        }
        return new Sprite(new Texture(name, width, height, rgba));
    }

    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
