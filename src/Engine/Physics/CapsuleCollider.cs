using Jitter2.Collision.Shapes;

namespace Engine;

/// <summary>An upright capsule (along the object's y axis); height includes both caps.</summary>
public sealed class CapsuleCollider : RoundCollider
{
    [Authored] private float _height = 2f;

    public float Height
    {
        get => _height;
        set { _height = value; DimensionsChanged(); }
    }

    /// <summary>Sets all three at once with a single rebuild.</summary>
    public void SetDimensions(float radius, float height, Vector3 center)
    {
        SetRoundRaw(radius, center);
        _height = height;
        DimensionsChanged();
    }

    internal override RigidBodyShape[] BuildShapes(Vector3 scale)
    {
        float r = Positive(Radius * MathF.Max(Abs(scale.X), Abs(scale.Z)));
        float h = MathF.Max(Abs(_height * scale.Y), 2f * r);
        return [ShapeOffset.Apply(new CapsuleShape(r, h - 2f * r), Center * scale)];
    }
}
