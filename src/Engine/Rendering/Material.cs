namespace Engine;

/// <summary>
/// How a surface is drawn: a main colour that multiplies the vertex colours, an optional main texture and that
/// texture's offset (for scrolling surfaces such as water). Shared by every renderer that lists it unless a
/// renderer makes its own copy.
/// </summary>
public class Material : EngineObject
{
    public Material(string name, Color color)
    {
        Name = name;
        Color = color;
    }

    /// <summary>A copy with the same values, named after the original.</summary>
    public Material(Material source)
    {
        Name = source.Name;
        Color = source.Color;
        MainTexture = source.MainTexture;
        MainTextureOffset = source.MainTextureOffset;
    }

    public Color Color { get; set; }
    public Texture? MainTexture { get; set; }
    public Vector2 MainTextureOffset { get; set; }

    /// <summary>A new material of the same kind with the same values.</summary>
    public virtual Material Copy() => new(this);
}
