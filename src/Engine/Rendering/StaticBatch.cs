namespace Engine;

/// <summary>
/// Merges the mesh renderers under a root that never move into a few combined meshes, one per material, area cell
/// and whether they cast shadows, so the host draws a forest in dozens of calls instead of hundreds. The original
/// objects stay (for colliders and lookups); only their renderers are switched off.
/// </summary>
public static class StaticBatch
{
    /// <summary>Renderers closer together than this share a combined mesh; each cell can still be culled on its own.</summary>
    public const float CellSize = 20f;

    private const int MaxVertices = 60000;

    /// <summary>Combines the renderers under a root; a larger cell gives fewer, bigger meshes that cull less finely.
    /// Returns the combined renderers, so their objects can be shown, hidden or given other materials.</summary>
    public static IReadOnlyList<MeshRenderer> Combine(GameObject root, float cellSize = CellSize)
    {
        var combined = new List<MeshRenderer>();
        var groups = new Dictionary<(Material, bool, int, int), List<MeshRenderer>>();
        foreach (var r in root.GetComponentsInChildren<MeshRenderer>())
        {
            if (!r.IsActiveAndEnabled || r.Mesh == null || r.SharedMaterial == null || r.MaterialSpan.Length != 1) continue;
            var p = r.Transform.Position;
            var key = (r.SharedMaterial, r.CastShadows, (int)MathF.Floor(p.X / cellSize), (int)MathF.Floor(p.Z / cellSize));
            if (!groups.TryGetValue(key, out var list)) groups[key] = list = new List<MeshRenderer>();
            list.Add(r);
        }
        Matrix4x4.Invert(root.Transform.LocalToWorld, out var worldToRoot);
        foreach (var ((material, casts, _, _), list) in groups)
            if (list.Count > 1) Merge(root, material, casts, list, worldToRoot, combined);
        return combined;
    }

    private static void Merge(GameObject root, Material material, bool casts, List<MeshRenderer> renderers, Matrix4x4 worldToRoot,
        List<MeshRenderer> combined)
    {
        var builder = new MeshBuilder();
        foreach (var r in renderers)
        {
            if (builder.VertexCount + r.Mesh!.VertexCount > MaxVertices) builder = Flush(root, material, casts, builder, combined);
            builder.AddMesh(r.Mesh, r.Transform.LocalToWorld * worldToRoot);
            r.Enabled = false;
        }
        Flush(root, material, casts, builder, combined);
    }

    private static MeshBuilder Flush(GameObject root, Material material, bool casts, MeshBuilder builder, List<MeshRenderer> combined)
    {
        if (builder.VertexCount == 0) return builder;
        var go = new GameObject($"Combined {material.Name}");
        go.Transform.SetParent(root.Transform, false);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = builder.Build(go.Name);
        renderer.SharedMaterial = material;
        renderer.CastShadows = casts;
        combined.Add(renderer);
        return new MeshBuilder();
    }
}
