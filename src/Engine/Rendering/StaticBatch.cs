namespace Engine;

/// <summary>
/// Merges the mesh renderers under a root that never move into a few combined meshes, one per material and area
/// cell, so the host draws a forest in dozens of calls instead of hundreds. The original objects stay (for
/// colliders and lookups); only their renderers are switched off.
/// </summary>
public static class StaticBatch
{
    /// <summary>Renderers closer together than this share a combined mesh; each cell can still be culled on its own.</summary>
    public const float CellSize = 40f;

    private const int MaxVertices = 60000;

    /// <summary>Combines the renderers under a root; a larger cell gives fewer, bigger meshes that cull less finely.</summary>
    public static void Combine(GameObject root, float cellSize = CellSize)
    {
        var groups = new Dictionary<(Material, int, int), List<MeshRenderer>>();
        foreach (var r in root.GetComponentsInChildren<MeshRenderer>())
        {
            if (!r.IsActiveAndEnabled || r.Mesh == null || r.SharedMaterial == null || r.MaterialSpan.Length != 1) continue;
            var p = r.Transform.Position;
            var key = (r.SharedMaterial, (int)MathF.Floor(p.X / cellSize), (int)MathF.Floor(p.Z / cellSize));
            if (!groups.TryGetValue(key, out var list)) groups[key] = list = new List<MeshRenderer>();
            list.Add(r);
        }
        Matrix4x4.Invert(root.Transform.LocalToWorld, out var worldToRoot);
        foreach (var ((material, _, _), list) in groups)
            if (list.Count > 1) Merge(root, material, list, worldToRoot);
    }

    private static void Merge(GameObject root, Material material, List<MeshRenderer> renderers, Matrix4x4 worldToRoot)
    {
        var builder = new MeshBuilder();
        foreach (var r in renderers)
        {
            if (builder.VertexCount + r.Mesh!.VertexCount > MaxVertices) builder = Flush(root, material, builder);
            builder.AddMesh(r.Mesh, r.Transform.LocalToWorld * worldToRoot);
            r.Enabled = false;
        }
        Flush(root, material, builder);
    }

    private static MeshBuilder Flush(GameObject root, Material material, MeshBuilder builder)
    {
        if (builder.VertexCount == 0) return builder;
        var go = new GameObject($"Combined {material.Name}");
        go.Transform.SetParent(root.Transform, false);
        var combined = go.AddComponent<MeshRenderer>();
        combined.Mesh = builder.Build(go.Name);
        combined.SharedMaterial = material;
        return new MeshBuilder();
    }
}
