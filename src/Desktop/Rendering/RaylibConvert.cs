using Raylib_cs;
using Camera = Engine.Camera;
using EColor = Engine.Color;

namespace Desktop.Rendering;

/// <summary>Engine values in raylib's layout; coordinates go through <see cref="CoordinateConversion"/> first.</summary>
internal static class RaylibConvert
{
    public static Raylib_cs.Color ToColor(EColor c) =>
        new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    /// <summary>An engine local-to-world matrix as raylib expects it for converted geometry.</summary>
    public static Matrix4x4 ToModelMatrix(Matrix4x4 engineLocalToWorld) =>
        Matrix4x4.Transpose(CoordinateConversion.ToRightHanded(engineLocalToWorld));

    public static Camera3D ToCamera(Camera camera)
    {
        var t = camera.Transform;
        var pos = t.Position;
        return new Camera3D
        {
            Position = CoordinateConversion.ToRightHanded(pos),
            Target = CoordinateConversion.ToRightHanded(pos + t.Forward),
            Up = CoordinateConversion.ToRightHanded(t.Up),
            FovY = camera.FieldOfView,
            Projection = CameraProjection.Perspective,
        };
    }
}
