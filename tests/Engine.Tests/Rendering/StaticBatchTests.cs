/*
 * Checks how static batching merges the mesh renderers under a root object into fewer draws. Each
 * test starts a Runtime, places cubes through Place, calls StaticBatch.Combine and then inspects
 * the returned renderers or the runtime's renderer list. The Runtime has to exist before the first
 * GameObject, because objects are made without being handed one and still show up in rt.Renderers.
 */
namespace Engine.Tests.Rendering;

public class StaticBatchTests
{
    /// <summary>
    /// The box reaches 0.5 to each side of its origin, which the expected bounds rely on. Since the
    /// pieces share this mesh, a combined vertex count divided by Cube.VertexCount gives the number
    /// of pieces merged.
    /// </summary>
    private static readonly Mesh Cube = new MeshBuilder().AddBox(Matrix4x4.Identity, Color.White).Build("cube");

    private static MeshRenderer Place(Transform parent, Vector3 position, Material material)
    {
        var go = new GameObject("piece");
        go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = position;
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = Cube;
        r.SharedMaterial = material;
        return r;
    }

    [Fact]
    public void Pieces_with_one_material_in_one_cell_become_one_draw_at_the_same_place()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        var root = new GameObject("root");
        // The root stands off the origin so that a combined mesh which lost the root's offset
        // would fail the bounds check.
        root.Transform.Position = new Vector3(1, 0, 1);
        var wood = new Material("wood", Color.Red);
        var stone = new Material("stone", Color.Gray);
        var pieces = new[] { Place(root.Transform, new(0, 0, 0), wood), Place(root.Transform, new(5, 2, 0), wood), Place(root.Transform, new(0, 0, 3), stone) };

        StaticBatch.Combine(root);

        Assert.False(pieces[0].Enabled);
        Assert.False(pieces[1].Enabled);
        Assert.True(pieces[2].Enabled, "a lone piece stays as it is");
        var combined = Assert.Single(rt.Renderers, r => r is MeshRenderer { SharedMaterial.Name: "wood" });
        var mesh = ((MeshRenderer)combined).Mesh!;
        Assert.Equal(Cube.VertexCount * 2, mesh.VertexCount);
        // Root (1, 0, 1) plus piece (5, 2, 0) plus half a cube gives (6.5, 2.5, 1.5), so the
        // merged corner stays where the second piece had it.
        Assert.Equal(new Vector3(6.5f, 2.5f, 1.5f), Vector3.Transform(mesh.Bounds.Max, combined.Transform.LocalToWorld));
        // Disabled pieces leave this list: the combined wood renderer and the lone stone piece
        // remain.
        Assert.Equal(2, rt.Renderers.Count);
    }

    [Fact]
    public void Pieces_that_cast_shadows_and_flat_ones_that_do_not_are_combined_apart()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        var root = new GameObject("root");
        var wood = new Material("wood", Color.Red);
        Place(root.Transform, new(0, 0, 0), wood);
        Place(root.Transform, new(1, 0, 0), wood);
        Place(root.Transform, new(2, 0, 0), wood).CastShadows = false;
        Place(root.Transform, new(3, 0, 0), wood).CastShadows = false;

        var combined = StaticBatch.Combine(root);

        // False sorts before true, so Order then Reverse yields true, false whatever order Combine
        // returns the two draws in.
        Assert.Equal(new[] { true, false }, combined.Select(r => r.CastShadows).Order().Reverse());
        Assert.All(combined, r => Assert.Equal(Cube.VertexCount * 2, r.Mesh!.VertexCount));
    }

    /// <summary>Two pairs of pieces three default cells apart: two draws with the default cell, one with a cell wide enough for all.</summary>
    [Theory]
    [InlineData(0f, 2)]
    [InlineData(StaticBatch.CellSize * 4, 1)]
    public void Far_apart_pieces_stay_in_separate_cells(float cellSize, int draws)
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        var root = new GameObject("root");
        var wood = new Material("wood", Color.Red);
        Place(root.Transform, new(1, 0, 1), wood);
        Place(root.Transform, new(2, 0, 1), wood);
        // The second pair starts three default cells along x, while a cell four times as wide
        // still holds both pairs.
        Place(root.Transform, new(StaticBatch.CellSize * 3, 0, 1), wood);
        Place(root.Transform, new(StaticBatch.CellSize * 3 + 1, 0, 1), wood);

        // Zero in the test data means calling the overload without a size, so the default cell is
        // what gets tested.
        if (cellSize > 0) StaticBatch.Combine(root, cellSize);
        else StaticBatch.Combine(root);

        Assert.Equal(draws, rt.Renderers.Count);
    }
}
