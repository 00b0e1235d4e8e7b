namespace Engine;

/// <summary>Draws a mesh at its object's transform; sub-mesh i takes material i (the last one repeats).</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }
}
