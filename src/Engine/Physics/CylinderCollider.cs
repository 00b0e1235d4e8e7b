using Jitter2.Collision.Shapes;

namespace Engine;

/// <summary>An upright cylinder (along the object's y axis), for trunks, posts and barrels.</summary>
public sealed class CylinderCollider : RoundCollider
{
    [Authored] private float _height = 1f;

    public float Height
    {
        get => _height;
        set { _height = value; DimensionsChanged(); }
    }

    internal override RigidBodyShape[] BuildShapes(Vector3 scale)
    {
        float r = Positive(Radius * MathF.Max(Abs(scale.X), Abs(scale.Z)));
        return [ShapeOffset.Apply(new CylinderShape(Positive(_height * scale.Y), r), Center * scale)];
    }
}
