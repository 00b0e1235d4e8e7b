/*
 * Checks how renderers share materials and when they get copies of their own. SharedMaterial hands
 * out the listed object itself, while reading Material or Materials first replaces entries the
 * renderer does not own with copies. The tests tell the two apart by object identity, and check
 * that edits to a copy do not reach the source.
 */
namespace Engine.Tests.Rendering;

public class MaterialTests
{
    private static MeshRenderer MakeRenderer(params Material[] materials)
    {
        var r = new GameObject("r").AddComponent<MeshRenderer>();
        r.SharedMaterials = materials;
        return r;
    }

    [Fact]
    public void A_shared_material_changes_every_renderer_that_lists_it()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        var shared = new Material("wood", Color.Red);
        var a = MakeRenderer(shared);
        var b = MakeRenderer(shared);

        a.SharedMaterial!.Color = Color.Blue;

        Assert.Equal(Color.Blue, b.SharedMaterial!.Color);
    }

    [Fact]
    public void The_own_copy_is_made_once_and_leaves_the_shared_material_alone()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        var shared = new Material("wood", Color.Red) { MainTextureOffset = new Vector2(0.5f, 0) };
        var a = MakeRenderer(shared);
        var b = MakeRenderer(shared);

        var own = a.Material!;
        own.Color = Color.Green;

        Assert.NotSame(shared, own);
        Assert.Same(own, a.Material);
        // The copy takes the shared entry's place in this renderer's list, which is why a second
        // read finds it and makes no other.
        Assert.Same(own, a.SharedMaterial);
        Assert.Equal(new Vector2(0.5f, 0), own.MainTextureOffset);
        Assert.Equal(Color.Red, shared.Color);
        Assert.Same(shared, b.SharedMaterial);
    }

    [Fact]
    public void A_list_entry_can_be_replaced_and_written_back_without_new_copies()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        var wall = new Material("wall", Color.White);
        var roof = new Material("roof", Color.Red);
        var r = MakeRenderer(wall, roof);

        var list = r.Materials;
        var ownWall = list[0]!;
        var replacement = new Material("blue roof", Color.Blue);
        list[1] = replacement;
        // Writing the list back must not make the renderer forget that it owns ownWall, or the
        // next read would copy it again. The replacement came from outside, so it is stored as
        // shared.
        r.Materials = list;

        Assert.Same(ownWall, r.SharedMaterials[0]);
        Assert.Same(replacement, r.SharedMaterials[1]);

        // Reading the own list again copies only the entry that is not yet this renderer's.
        var again = r.Materials;
        Assert.Same(ownWall, again[0]);
        Assert.NotSame(replacement, again[1]);
        Assert.Equal(Color.Blue, again[1]!.Color);
        Assert.Equal(Color.Red, roof.Color);
    }

    [Fact]
    public void An_instantiated_copy_is_drawn_and_makes_its_own_material_copy()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        var template = MakeRenderer(new Material("wood", Color.Red));
        var templateOwn = template.Material!;

        // The copy starts out listing the template's own material but does not own it. Its first
        // read of Material therefore makes a new copy, and painting that blue leaves the template
        // red.
        var copy = GameObject.Instantiate(template);

        Assert.Contains(copy, rt.Renderers);
        Assert.Contains(template, rt.Renderers);
        Assert.Same(templateOwn, copy.SharedMaterial);
        var copyOwn = copy.Material!;
        copyOwn.Color = Color.Blue;
        Assert.NotSame(templateOwn, copyOwn);
        Assert.Equal(Color.Red, templateOwn.Color);

        GameObject.DestroyImmediate(copy.GameObject);
        // The registry drops the destroyed renderer at once, with no step in between.
        Assert.Equal([template], rt.Renderers);
    }

    [Fact]
    public void A_sky_material_copies_its_horizon()
    {
        var sky = new SkyMaterial("sky", Color.Blue, Color.White);
        // The cast fails if Copy returns a plain material, which would lose the horizon colour.
        var copy = (SkyMaterial)sky.Copy();
        Assert.Equal(Color.White, copy.HorizonColor);
        Assert.Equal(Color.Blue, copy.Color);
    }
}
