using Jitter2.Collision.Shapes;

namespace Engine;

/// <summary>An upright capsule (along the object's y axis); height includes both caps.</summary>
public sealed class CapsuleCollider : Collider
{
    private Vector3 _center;
    private float _radius = 0.5f;
    private float _height = 2f;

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

    /// <summary>Sets all three at once with a single rebuild.</summary>
    public void SetDimensions(float radius, float height, Vector3 center)
    {
        _radius = radius;
        _height = height;
        _center = center;
        DimensionsChanged();
    }

    internal override RigidBodyShape[] BuildShapes(Vector3 scale)
    {
        float r = Positive(_radius * MathF.Max(Abs(scale.X), Abs(scale.Z)));
        float h = MathF.Max(Abs(_height * scale.Y), 2f * r);
        return [ShapeOffset.Apply(new CapsuleShape(r, h - 2f * r), _center * scale)];
    }
}
