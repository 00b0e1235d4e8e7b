using Jitter2.Collision.Shapes;

namespace Engine;

/// <summary>An upright cylinder (along the object's y axis), for trunks, posts and barrels.</summary>
public sealed class CylinderCollider : Collider
{
    private Vector3 _center;
    private float _radius = 0.5f;
    private float _height = 1f;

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

    public float Height
    {
        get => _height;
        set { _height = value; DimensionsChanged(); }
    }

    internal override RigidBodyShape[] BuildShapes(Vector3 scale)
    {
        float r = Positive(_radius * MathF.Max(Abs(scale.X), Abs(scale.Z)));
        return [ShapeOffset.Apply(new CylinderShape(Positive(_height * scale.Y), r), _center * scale)];
    }
}
