/*
 * Checks the mapping between world points and screen pixels in both directions, and which camera
 * counts as the main one. MakeCamera fixes the screen at 1280 by 720 before placing a camera,
 * because the expected pixels and the aspect ratio depend on that shared size. The projection
 * tests then compare points and rays with values worked out from the camera's own position and
 * forward direction.
 */
namespace Engine.Tests.Rendering;

public class CameraProjectionTests
{
    private static Camera MakeCamera(Vector3 position, Vector3 euler, float fov = 60f)
    {
        Screen.Width = 1280;
        Screen.Height = 720;
        var go = new GameObject("cam");
        go.Transform.Position = position;
        go.Transform.EulerAngles = euler;
        var cam = go.AddComponent<Camera>();
        cam.FieldOfView = fov;
        return cam;
    }

    [Theory]
    [InlineData(0, 0, 0, 0, 0, 0, 1, 2, 10)]
    [InlineData(5, 3, -4, 20, 45, 0, -3, 0, 6)]
    [InlineData(-2, 10, 7, 60, -130, 10, 4, 1, -3)]
    [InlineData(0, 1, 0, -10, 270, 0, -9, 2, 1)]
    public void A_projected_point_lies_on_the_ray_through_its_pixel(float px, float py, float pz, float ex, float ey, float ez,
        float wx, float wy, float wz)
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        var cam = MakeCamera(new Vector3(px, py, pz), new Vector3(ex, ey, ez));
        // The offset runs along world axes, and the extra five units forward put the point in
        // front of the camera in all four cases.
        var world = new Vector3(wx, wy, wz) + cam.Transform.Position + cam.Transform.Forward * 5f;

        var screen = cam.WorldToScreenPoint(world);
        var ray = cam.ScreenPointToRay(new Vector2(screen.X, screen.Y));

        var toPoint = world - ray.Origin;
        // The dot product gives the distance along the ray to the point nearest the target, which
        // holds only if Direction has length one.
        var closest = ray.GetPoint(Vector3.Dot(toPoint, ray.Direction));
        Assert.True(Vector3.Distance(closest, world) < 1e-3f, $"ray misses by {Vector3.Distance(closest, world)}");
        // Screen Z is depth along the view direction, not the straight distance to the point.
        Assert.Equal(Vector3.Dot(world - cam.Transform.Position, cam.Transform.Forward), screen.Z, 3);
    }

    [Fact]
    public void Screen_pixels_count_from_the_top_left_and_depth_is_negative_behind()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        var cam = MakeCamera(Vector3.Zero, Vector3.Zero, 90f);

        var centre = cam.WorldToScreenPoint(new Vector3(0, 0, 10));
        Assert.Equal(640f, centre.X, 3);
        Assert.Equal(360f, centre.Y, 3);

        // 90 degrees vertically: a point at 45 degrees up sits on the top edge; right of centre is right on screen.
        var upRight = cam.WorldToScreenPoint(new Vector3(1, 1, 1));
        Assert.Equal(0f, upRight.Y, 3);
        Assert.True(upRight.X > 640f);

        Assert.True(cam.WorldToScreenPoint(new Vector3(0, 0, -5)).Z < 0f);
    }

    [Fact]
    public void The_ray_through_the_centre_starts_on_the_near_plane_and_looks_forward()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        var cam = MakeCamera(new Vector3(1, 2, 3), new Vector3(0, 90, 0));
        cam.NearClipPlane = 0.5f;

        var ray = cam.ScreenPointToRay(new Vector2(640, 360));

        // A yaw of 90 degrees turns forward from +Z to +X, so a near plane at 0.5 moves the origin
        // from x = 1 to 1.5.
        Assert.True(Vector3.Distance(ray.Direction, Vector3.UnitX) < 1e-4f);
        Assert.True(Vector3.Distance(ray.Origin, new Vector3(1.5f, 2, 3)) < 1e-4f);
    }

    [Fact]
    public void Cameras_are_found_by_tag_and_draw_only_their_layers()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        var other = MakeCamera(Vector3.Zero, Vector3.Zero);
        var main = MakeCamera(Vector3.Zero, Vector3.Zero);
        main.GameObject.Tag = Camera.MainCameraTag;
        Assert.Same(main, Camera.Main);

        // Bit n of the mask stands for layer n, so this draws everything except layer 8.
        main.CullingMask = ~(1 << 8);
        other.CullingMask = 1 << 8;
        Assert.False(main.DrawsLayer(8));
        Assert.True(main.DrawsLayer(0));
        Assert.True(other.DrawsLayer(8));

        main.Enabled = false;
        // The other camera is still enabled but lacks the tag, and it is not used as a fallback.
        Assert.Null(Camera.Main);
    }
}
