/*
 * Checks which renderers a runtime lists for drawing, which light acts as the sun, and how line
 * points are placed. The list follows the state of components and their objects: disabling or
 * deactivating removes an entry, and reactivating brings it back.
 */
namespace Engine.Tests.Rendering;

public class RenderRegistryTests
{
    [Fact]
    public void Only_enabled_renderers_of_active_objects_are_drawn()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        var a = new GameObject("a").AddComponent<MeshRenderer>();
        var b = new GameObject("b").AddComponent<LineRenderer>();
        var c = new GameObject("c").AddComponent<BillboardRenderer>();
        Assert.Equal(3, rt.Renderers.Count);

        a.Enabled = false;
        b.GameObject.SetActive(false);
        Assert.Equal([c], rt.Renderers);

        b.GameObject.SetActive(true);
        GameObject.Destroy(c.GameObject);
        // Destroy is followed by a step before the list is checked, whereas the enabled and active
        // changes above show without one.
        rt.Step(1f / 60f);
        Assert.Equal([b], rt.Renderers);
    }

    [Fact]
    public void The_sun_falls_back_to_the_first_enabled_light()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        var first = new GameObject("first").AddComponent<Light>();
        var chosen = new GameObject("chosen").AddComponent<Light>();
        var settings = RenderSettings.Current;
        // The chosen light was created second, so getting it back proves that the setting wins
        // over creation order.
        settings.Sun = chosen;
        Assert.Same(chosen, settings.ActiveSun);

        chosen.Enabled = false;
        Assert.Same(first, settings.ActiveSun);
    }

    [Fact]
    public void Line_points_follow_their_object_unless_in_world_space()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        var line = new GameObject("line").AddComponent<LineRenderer>();
        line.Transform.Position = new Vector3(0, 5, 0);
        line.SetPositions([Vector3.Zero, Vector3.UnitX]);

        Assert.Equal(Vector3.UnitX, line.WorldPosition(1));
        // In world space the point stays at (1, 0, 0); otherwise the object's position is added,
        // giving (1, 5, 0).
        line.UseWorldSpace = false;
        Assert.Equal(new Vector3(1, 5, 0), line.WorldPosition(1));
    }
}
