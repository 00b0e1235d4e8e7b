/*
 * Checks that the conversion from the engine's left-handed space to Raylib's right-handed one
 * agrees for meshes and for the camera. Each test takes the engine's own result, converts it, and
 * compares it with what the converted matrix or camera gives.
 */
using Desktop.Rendering;

namespace Desktop.Tests.Rendering;

public class RaylibConvertTests
{
    [Fact]
    public void A_model_matrix_puts_converted_vertices_where_the_engine_puts_them()
    {
        // Uneven scale, turns about three axes and a shift together expose a wrong order or a
        // missed sign that a simpler matrix would hide.
        var engine = Matrix4x4.CreateScale(1, 2, 3) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(20, 110, -15)) *
                     Matrix4x4.CreateTranslation(5, 1, -7);
        var local = new Vector3(0.3f, -1, 2);

        // Raylib's matrices act on column vectors, so applying one is the transpose of a row-vector transform.
        var model = RaylibConvert.ToModelMatrix(engine);
        var drawn = Vector3.Transform(CoordinateConversion.ToRightHanded(local), Matrix4x4.Transpose(model));

        var expected = CoordinateConversion.ToRightHanded(Vector3.Transform(local, engine));
        Assert.True(Vector3.Distance(expected, drawn) < 1e-4f, $"{drawn} instead of {expected}");
    }

    [Fact]
    public void The_camera_looks_along_the_converted_forward()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        var go = new GameObject("cam");
        go.Transform.Position = new Vector3(1, 2, 3);
        go.Transform.EulerAngles = new Vector3(30, 45, 0);
        var cam = go.AddComponent<Camera>();
        cam.FieldOfView = 70;

        var rl = RaylibConvert.ToCamera(cam);

        // The conversion flips Z, so 3 becomes -3.
        Assert.Equal(new Vector3(1, 2, -3), rl.Position);
        // Raylib's target is a point, not a direction, so the position is subtracted before
        // comparing.
        var look = Vector3.Normalize(rl.Target - rl.Position);
        Assert.True(Vector3.Distance(CoordinateConversion.ToRightHanded(go.Transform.Forward), look) < 1e-5f);
        Assert.Equal(70f, rl.FovY);
    }
}
