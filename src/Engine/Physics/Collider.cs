namespace Engine;

/// <summary>Base of every collider; the physics world registers enabled colliders of active objects.</summary>
public abstract partial class Collider : Behaviour
{
    /// <summary>A trigger reports overlaps but never blocks.</summary>
    public bool IsTrigger { get; set; }
}

/// <summary>What a collision hook receives.</summary>
public sealed class Collision
{
    public Collider Collider { get; internal set; } = null!;
    public GameObject GameObject => Collider.GameObject;
    public Vector3 RelativeVelocity { get; internal set; }
    public Vector3 Point { get; internal set; }
    public Vector3 Normal { get; internal set; }
}
