using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>Wraps a shape so it sits at an offset (and turn) in its body's frame.</summary>
internal static class ShapeOffset
{
    public static RigidBodyShape Apply(RigidBodyShape shape, Vector3 offset) =>
        offset.LengthSquared() < 1e-12f ? shape : new TransformedShape(shape, offset.ToJ());

    public static RigidBodyShape Apply(RigidBodyShape shape, Vector3 offset, Quaternion turn)
    {
        if (Rotations.Angle(turn, Quaternion.Identity) < 1e-3f) return Apply(shape, offset);
        var m = JMatrix.CreateFromQuaternion(turn.ToJ());
        return new TransformedShape(shape, offset.ToJ(), m);
    }
}
