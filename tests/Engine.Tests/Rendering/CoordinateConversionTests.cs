/*
 * Checks the conversion from the engine's left-handed space to the right-handed drawing space,
 * which negates Z. Points, matrices and triangle winding must all be converted together, or
 * objects would land in the wrong place or show their backs.
 */
namespace Engine.Tests.Rendering;

public class CoordinateConversionTests
{
    [Fact]
    public void Converted_transforms_move_converted_points_to_the_converted_place()
    {
        var m = Matrix4x4.CreateScale(2, 1, 3) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(30, 70, 10)) *
                Matrix4x4.CreateTranslation(4, -2, 9);
        var p = new Vector3(1, 2, 3);

        // Transforming and then converting must equal converting both and then transforming.
        var viaEngine = CoordinateConversion.ToRightHanded(Vector3.Transform(p, m));
        var viaDrawing = Vector3.Transform(CoordinateConversion.ToRightHanded(p), CoordinateConversion.ToRightHanded(m));

        Assert.True(Vector3.Distance(viaEngine, viaDrawing) < 1e-4f);
        Assert.Equal(new Vector3(1, 2, -3), CoordinateConversion.ToRightHanded(p));
        // The matrix is mirrored on both sides, so the sign flips cancel and the determinant stays
        // at 2 * 1 * 3 = 6.
        Assert.Equal(m.GetDeterminant(), CoordinateConversion.ToRightHanded(m).GetDeterminant(), 3);
    }

    [Fact]
    public void Triangles_swap_two_corners_so_fronts_still_face_out_after_the_mirror()
    {
        int[] tris = [10, 11, 12, 12, 13, 10];
        var target = new ushort[6];

        // The last argument is subtracted from each index, and the second and third corners swap:
        // 12, 13, 10 becomes 2, 0, 3.
        CoordinateConversion.ToRightHandedTriangles(tris, target, 10);

        Assert.Equal(new ushort[] { 0, 2, 1, 2, 0, 3 }, target);

        // The engine's front (cross product along the outward normal) turns into the drawing frame's front.
        Vector3 a = new(0, 0, 0), b = new(0, 1, 0), c = new(1, 0, 0); // faces -Z in the engine
        Vector3 ra = CoordinateConversion.ToRightHanded(a), rb = CoordinateConversion.ToRightHanded(c), rc = CoordinateConversion.ToRightHanded(b);
        var normal = CoordinateConversion.ToRightHanded(-Vector3.UnitZ);
        Assert.True(Vector3.Dot(Vector3.Cross(rb - ra, rc - ra), normal) > 0f);
    }
}
