/*
 * Builds tweens whose getter and setter close over one property of a transform, then hands them to
 * the current runtime's TweenRunner through Add. The getter runs only when the tween begins, so
 * after a delay it starts from where the transform is by then. Nothing replaces a tween already
 * running on the same property: both keep writing, and the one added later writes last in a frame.
 */
namespace Engine;

/// <summary>Tweens of a transform's position, rotation and scale; each tween's target is the transform.</summary>
public static class TransformTweens
{
    /// <summary>
    /// Masks handed to VectorTween to name the axis a single-axis tween is meant for.
    /// </summary>
    private static readonly Vector3 OnlyX = Vector3.UnitX, OnlyY = Vector3.UnitY, OnlyZ = Vector3.UnitZ;

    public static VectorTween TweenPosition(this Transform t, Vector3 end, float duration) =>
        Add(t, new VectorTween(() => t.Position, v => t.Position = v, end, duration));

    /// <summary>
    /// The zeros fill the unused axes and are not targets; the mask goes along to tell them apart
    /// from x.
    /// </summary>
    public static VectorTween TweenPositionX(this Transform t, float x, float duration) => Position(t, new Vector3(x, 0, 0), OnlyX, duration);
    public static VectorTween TweenPositionY(this Transform t, float y, float duration) => Position(t, new Vector3(0, y, 0), OnlyY, duration);
    public static VectorTween TweenPositionZ(this Transform t, float z, float duration) => Position(t, new Vector3(0, 0, z), OnlyZ, duration);

    public static VectorTween TweenLocalPosition(this Transform t, Vector3 end, float duration) =>
        Add(t, new VectorTween(() => t.LocalPosition, v => t.LocalPosition = v, end, duration));

    public static VectorTween TweenLocalPositionX(this Transform t, float x, float duration) => LocalPosition(t, new Vector3(x, 0, 0), OnlyX, duration);
    public static VectorTween TweenLocalPositionY(this Transform t, float y, float duration) => LocalPosition(t, new Vector3(0, y, 0), OnlyY, duration);
    public static VectorTween TweenLocalPositionZ(this Transform t, float z, float duration) => LocalPosition(t, new Vector3(0, 0, z), OnlyZ, duration);

    /// <summary>Hops to a world point; the arcs rise along world up by <paramref name="power"/> (negative dips).</summary>
    public static JumpTween TweenJump(this Transform t, Vector3 end, float power, int jumps, float duration) =>
        Add(t, new JumpTween(() => t.Position, v => t.Position = v, end, power, jumps, duration));

    /// <summary>Hops to a point in the parent's space; the arcs rise along the parent's up.</summary>
    public static JumpTween TweenLocalJump(this Transform t, Vector3 end, float power, int jumps, float duration) =>
        Add(t, new JumpTween(() => t.LocalPosition, v => t.LocalPosition = v, end, power, jumps, duration));

    /// <summary>
    /// The end need not be unit length, since RotationTween normalizes it.
    /// </summary>
    public static RotationTween TweenRotation(this Transform t, Quaternion end, float duration) =>
        Add(t, new RotationTween(() => t.Rotation, q => t.Rotation = q, end, duration));

    /// <summary>Turns to the rotation of these Euler angles (degrees), the shortest way.</summary>
    public static RotationTween TweenRotation(this Transform t, Vector3 eulerAngles, float duration) =>
        t.TweenRotation(Rotations.Euler(eulerAngles), duration);

    public static RotationTween TweenLocalRotation(this Transform t, Quaternion end, float duration) =>
        Add(t, new RotationTween(() => t.LocalRotation, q => t.LocalRotation = q, end, duration));

    /// <summary>
    /// The angles become one quaternion here, so whole turns are lost: 370 degrees about one axis
    /// turns by 10.
    /// </summary>
    public static RotationTween TweenLocalRotation(this Transform t, Vector3 eulerAngles, float duration) =>
        t.TweenLocalRotation(Rotations.Euler(eulerAngles), duration);

    /// <summary>
    /// Works on the local scale, so a parent's scale still applies on top.
    /// </summary>
    public static VectorTween TweenScale(this Transform t, Vector3 end, float duration) =>
        Add(t, new VectorTween(() => t.LocalScale, v => t.LocalScale = v, end, duration));

    public static VectorTween TweenScale(this Transform t, float uniform, float duration) =>
        t.TweenScale(new Vector3(uniform), duration);

    private static VectorTween Position(Transform t, Vector3 end, Vector3 mask, float duration) =>
        Add(t, new VectorTween(() => t.Position, v => t.Position = v, end, duration, mask));

    private static VectorTween LocalPosition(Transform t, Vector3 end, Vector3 mask, float duration) =>
        Add(t, new VectorTween(() => t.LocalPosition, v => t.LocalPosition = v, end, duration, mask));

    /// <summary>
    /// Sets the target before registering, so kill by target and the destroyed-target check cover
    /// the tween from its first frame. A tween then placed in a sequence gets a Parent, which makes
    /// the runner skip it and drop it at the next compaction. The generic type lets callers keep
    /// the concrete tween.
    /// </summary>
    private static T Add<T>(Transform t, T tween) where T : Tween => Runtime.Current.Tweens.Add(tween.SetTarget(t));
}
