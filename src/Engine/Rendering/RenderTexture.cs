namespace Engine;

/// <summary>
/// A picture a camera draws into instead of the screen (set as its <see cref="Camera.TargetTexture"/>); a
/// <see cref="RawImage"/> shows it on a canvas. Only its size lives here: the host keeps the GPU copy.
/// </summary>
public sealed class RenderTexture : EngineObject
{
    public RenderTexture(string name, int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"Render texture {name} needs a positive size, not {width}x{height}.");
        Name = name;
        Width = width;
        Height = height;
    }

    public int Width { get; }
    public int Height { get; }
}
