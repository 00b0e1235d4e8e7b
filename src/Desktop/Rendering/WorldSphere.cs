/*
 * Moves the bounds' centre by the matrix and stretches their half-diagonal by its largest axis
 * scale, so uneven scaling leaves no corner outside.
 */
namespace Desktop.Rendering;

/// <summary>A sphere round a placed mesh, for culling.</summary>
internal static class WorldSphere
{
    public static (Vector3 Center, float Radius) Of(Engine.Mesh mesh, Matrix4x4 localToWorld) =>
        (Vector3.Transform(mesh.Bounds.Center, localToWorld), mesh.Bounds.Extents.Length() * MaxScale(localToWorld));

    /// <summary>
    /// Rows hold the transformed axes: scales 1, 3 and 2 give 3.
    /// </summary>
    private static float MaxScale(Matrix4x4 m) =>
        MathF.Sqrt(MathF.Max(new Vector3(m.M11, m.M12, m.M13).LengthSquared(),
            MathF.Max(new Vector3(m.M21, m.M22, m.M23).LengthSquared(), new Vector3(m.M31, m.M32, m.M33).LengthSquared())));
}
