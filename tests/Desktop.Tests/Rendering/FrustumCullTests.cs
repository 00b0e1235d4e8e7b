using Desktop.Rendering;

namespace Desktop.Tests.Rendering;

public class FrustumCullTests
{
    [Theory]
    [InlineData(0, 0, 10, 0.5f, true)]      // straight ahead
    [InlineData(0, 0, -10, 0.5f, false)]    // behind
    [InlineData(0, 0, -10, 12f, true)]      // behind but big enough to reach into view
    [InlineData(0, 0, 150, 1f, false)]      // beyond the far plane
    [InlineData(40, 0, 10, 1f, false)]      // far off to the right
    [InlineData(10.8f, 0, 10, 1f, true)]    // across the right edge at 16:9
    [InlineData(12, 0, 10, 1f, false)]      // just past it
    [InlineData(0, 9, 10, 1f, false)]       // above the top edge
    [InlineData(0, 5, 10, 1f, true)]        // below it
    public void Only_spheres_wholly_outside_the_view_are_skipped(float x, float y, float z, float radius, bool visible)
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        Screen.Width = 1280;
        Screen.Height = 720;
        var cam = new GameObject("cam").AddComponent<Camera>();
        cam.FieldOfView = 60;
        cam.FarClipPlane = 100;
        var cull = new FrustumCull();
        cull.Set(cam);

        Assert.Equal(visible, cull.Visible(new Vector3(x, y, z), radius));
    }
}
