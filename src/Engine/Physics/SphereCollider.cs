using Jitter2.Collision.Shapes;

namespace Engine;

/// <summary>A sphere; a non-uniform scale uses its largest axis.</summary>
public sealed class SphereCollider : RoundCollider
{
    internal override RigidBodyShape[] BuildShapes(Vector3 scale)
    {
        float k = MathF.Max(Abs(scale.X), MathF.Max(Abs(scale.Y), Abs(scale.Z)));
        return [ShapeOffset.Apply(new SphereShape(Positive(Radius * k)), Center * scale)];
    }
}
