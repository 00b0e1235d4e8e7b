using Jitter2.Collision.Shapes;

namespace Engine;

/// <summary>A sphere; a non-uniform scale uses its largest axis.</summary>
public sealed class SphereCollider : Collider
{
    private Vector3 _center;
    private float _radius = 0.5f;

    public Vector3 Center
    {
        get => _center;
        set { _center = value; DimensionsChanged(); }
    }

    public float Radius
    {
        get => _radius;
        set { _radius = value; DimensionsChanged(); }
    }

    internal override RigidBodyShape[] BuildShapes(Vector3 scale)
    {
        float k = MathF.Max(Abs(scale.X), MathF.Max(Abs(scale.Y), Abs(scale.Z)));
        return [ShapeOffset.Apply(new SphereShape(Positive(_radius * k)), _center * scale)];
    }
}
