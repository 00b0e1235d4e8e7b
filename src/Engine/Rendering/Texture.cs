namespace Engine;

/// <summary>An RGBA image (8 bits per channel, rows from the top) that materials can sample; repeats at its edges.</summary>
public sealed class Texture : EngineObject
{
    public Texture(string name, int width, int height, byte[] rgba)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A texture needs a positive size.");
        if (rgba.Length != width * height * 4)
            throw new ArgumentException($"Texture {name}: {rgba.Length} bytes do not make {width}x{height} RGBA pixels.", nameof(rgba));
        Name = name;
        Width = width;
        Height = height;
        Pixels = rgba;
    }

    public int Width { get; }
    public int Height { get; }
    public IReadOnlyList<byte> Pixels { get; }
}
