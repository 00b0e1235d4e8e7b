/*
 * Checks which renderers SunSquare.Casts lets into the sun's shadow map. The theory places one
 * cube, sets it up by the name of its case and compares the answer for a square round the origin.
 * The second test covers a billboard and a mesh renderer without a mesh. Casts weighs the
 * renderer's shadow switch and the view's culling mask as well as its place, so a refusal can come
 * from any of these.
 */
using Desktop.Rendering;

namespace Desktop.Tests.Rendering;

public class SunSquareTests
{
    private static readonly Mesh Cube = new MeshBuilder().AddBox(Matrix4x4.Identity, Color.White).Build("cube");

    /// <summary>The sun straight above and to the south-east at 45 degrees; a 64 m square round the origin.</summary>
    [Theory]
    [InlineData("in the square", 0f, 0f, 0f, 1f, true)]
    [InlineData("lying flat", 0f, 0f, 0f, 1f, false)]
    [InlineData("on a layer the view leaves out", 0f, 0f, 0f, 1f, false)]
    [InlineData("far beside the square", 80f, 0f, 0f, 1f, false)]
    [InlineData("beside it but big enough to reach in", 40f, 0f, 0f, 20f, true)]
    [InlineData("high up the sun's ray from the square", 0f, 60f, -60f, 1f, true)]
    public void A_mesh_is_drawn_into_the_suns_map_only_when_it_can_shadow_the_square(string where, float x, float y, float z,
        float scale, bool casts)
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        var view = new GameObject("view").AddComponent<Camera>();
        var thing = new GameObject("thing");
        thing.Transform.Position = new Vector3(x, y, z);
        thing.Transform.LocalScale = new Vector3(scale);
        var r = thing.AddComponent<MeshRenderer>();
        r.Mesh = Cube;
        if (where == "lying flat") r.CastShadows = false;
        if (where == "on a layer the view leaves out")
        {
            thing.Layer = 5;
            // Clears bit 5 and leaves the other layers visible, so the cube's layer is the sole
            // reason for the refusal.
            view.CullingMask = ~(1 << 5);
        }
        // About (0, 0.71, -0.71). The case at (0, 60, -60) lies on this line some 85 m out, so its
        // shadow falls on the centre. The x axis is at right angles to it, so x = 80 stays 80 from
        // the centre, beyond the half side of 32.
        var toSun = Vector3.Normalize(new Vector3(0, 1, -1));

        var square = new SunSquare(Vector3.Zero, toSun, 64f);

        Assert.Equal(casts, square.Casts(r, view));
    }

    [Fact]
    public void Only_mesh_renderers_cast()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        var view = new GameObject("view").AddComponent<Camera>();
        var sign = new GameObject("sign").AddComponent<BillboardRenderer>();
        // No Mesh is set: being a MeshRenderer is not enough to cast.
        var empty = new GameObject("empty").AddComponent<MeshRenderer>();

        var square = new SunSquare(Vector3.Zero, Vector3.UnitY, 64f);

        Assert.False(square.Casts(sign, view));
        Assert.False(square.Casts(empty, view));
    }
}
