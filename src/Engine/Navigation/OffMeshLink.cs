namespace Engine;

/// <summary>
/// An authored jump between two points of the mesh (over a fence, down a ledge). It is joined to the mesh when the
/// mesh is baked; agents that cross it stop on it until it is completed, unless they traverse links on their own.
/// </summary>
public sealed class OffMeshLink : Behaviour
{
    public Transform? startTransform;
    public Transform? endTransform;
    /// <summary>Agents may also cross from the end to the start.</summary>
    public bool biDirectional = true;
}
