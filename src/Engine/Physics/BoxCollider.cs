using Jitter2.Collision.Shapes;

namespace Engine;

/// <summary>An axis-aligned box in its object's frame.</summary>
public sealed class BoxCollider : Collider
{
    [Authored] private Vector3 _center;
    [Authored] private Vector3 _size = Vector3.One;

    public Vector3 Center
    {
        get => _center;
        set { _center = value; DimensionsChanged(); }
    }

    /// <summary>Full extents along the object's x, y, z.</summary>
    public Vector3 Size
    {
        get => _size;
        set { _size = value; DimensionsChanged(); }
    }

    internal override RigidBodyShape[] BuildShapes(Vector3 scale)
    {
        var s = _size * scale;
        var box = new BoxShape(Positive(s.X), Positive(s.Y), Positive(s.Z));
        return [ShapeOffset.Apply(box, _center * scale)];
    }
}
