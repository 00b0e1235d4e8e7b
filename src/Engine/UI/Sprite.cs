namespace Engine;

/// <summary>
/// A picture for images: either pixels made in code (RGBA, row by row from the top) or an image file under the
/// content folder. The host turns it into a texture the first time it is drawn.
/// </summary>
public sealed class Sprite : EngineObject
{
    private Sprite(string name, int width, int height, Color[]? pixels, string? path)
    {
        Name = name;
        Width = width;
        Height = height;
        Pixels = pixels;
        Path = path;
    }

    public int Width { get; }
    public int Height { get; }
    public Color[]? Pixels { get; }

    /// <summary>A file path relative to the content folder ("Textures/Icon.png").</summary>
    public string? Path { get; }

    public static Sprite FromPixels(string name, int width, int height, Color[] pixels)
    {
        if (width <= 0 || height <= 0 || pixels.Length != width * height)
            throw new ArgumentException($"Sprite '{name}' needs {width}x{height} pixels, got {pixels.Length}.");
        return new Sprite(name, width, height, pixels, null);
    }

    public static Sprite FromFile(string path) => new(System.IO.Path.GetFileNameWithoutExtension(path), 0, 0, null, path);
}
