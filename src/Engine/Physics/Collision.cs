/*
 * Describes a contact from one side: Collider is the other party, and GameObject and Rigidbody are
 * looked up through it on each read.
 */
namespace Engine;

/// <summary>What a collision hook receives.</summary>
public sealed class Collision
{
    public Collider Collider { get; internal set; } = null!;
    public GameObject GameObject => Collider.GameObject;
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;
    public Vector3 RelativeVelocity { get; internal set; }
    public Vector3 Point { get; internal set; }
    public Vector3 Normal { get; internal set; }
}
