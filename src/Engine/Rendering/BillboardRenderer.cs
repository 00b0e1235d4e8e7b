namespace Engine;

/// <summary>An unlit rectangle centred on its object that always faces the camera drawing it.</summary>
public sealed class BillboardRenderer : Renderer
{
    /// <summary>Width and height in world units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;
}
