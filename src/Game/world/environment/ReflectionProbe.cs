/// <summary>A reflection probe of the scene; the renderer does not sample it, but each phase gives it its cubemap.</summary>
public sealed class ReflectionProbe : Behaviour
{
    public bool CustomMode { get; set; }
    public string? BakedTexture { get; set; }
}
