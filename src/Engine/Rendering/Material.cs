namespace Engine;

/// <summary>
/// How a surface is drawn: a main colour that multiplies the vertex colours, an optional main texture and that
/// texture's offset (for scrolling surfaces such as water), and an emission added after lighting, so a surface can
/// glow in the dark. Shared by every renderer that lists it unless a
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
        Emission = source.Emission;
    }

    public Color Color { get; set; }
    public Texture? MainTexture { get; set; }
    public Vector2 MainTextureOffset { get; set; }

    /// <summary>Light the surface gives off itself, unaffected by sun, shade or night; black (none) by default.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>A new material of the same kind with the same values.</summary>
    public virtual Material Copy() => new(this);
}
