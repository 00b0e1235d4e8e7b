namespace Engine;

/// <summary>
/// The one bridge from the engine's left-handed frame (X right, Y up, Z forward) to a right-handed drawing frame
/// (X right, Y up, Z toward the viewer): z is mirrored. Mirroring reverses the turn of every triangle, so index
/// lists swap two corners to keep their fronts facing out.
/// </summary>
public static class CoordinateConversion
{
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1f, 1f, -1f);

    public static Vector3 ToRightHanded(Vector3 v) => new(v.X, v.Y, -v.Z);

    /// <summary>A transform for geometry that was itself converted: mirror, apply, mirror back.</summary>
    public static Matrix4x4 ToRightHanded(Matrix4x4 m) => Mirror * m * Mirror;

    /// <summary>Copies triangles (a, b, c) as (a, c, b), each index rebased by -baseVertex.</summary>
    public static void ToRightHandedTriangles(IReadOnlyList<int> source, Span<ushort> target, int baseVertex)
    {
        for (int t = 0; t + 2 < source.Count; t += 3)
        {
            target[t] = checked((ushort)(source[t] - baseVertex));
            target[t + 1] = checked((ushort)(source[t + 2] - baseVertex));
            target[t + 2] = checked((ushort)(source[t + 1] - baseVertex));
        }
    }
}
