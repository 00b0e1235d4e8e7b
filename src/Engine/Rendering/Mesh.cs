namespace Engine;

/// <summary>
/// Triangle geometry with per-vertex normals, colours and texture coordinates, split into sub-meshes that each take
/// one material of a renderer. Triangles wind clockwise seen from their front in the engine's left-handed frame.
/// Built once (see <see cref="MeshBuilder"/>) and then treated as read-only: the host caches its GPU copy.
/// </summary>
public sealed class Mesh
{
    private readonly int[][] _subMeshes;

    internal Mesh(string name, Vector3[] vertices, Vector3[] normals, Color[] colors, Vector2[] uvs, int[][] subMeshes)
    {
        Name = name;
        Vertices = vertices;
        Normals = normals;
        Colors = colors;
        Uvs = uvs;
        _subMeshes = subMeshes;
        Bounds = BoundsOf(vertices);
        BlendsColours = HasBlendedColours(colors, subMeshes);
    }

    public string Name { get; }
    public IReadOnlyList<Vector3> Vertices { get; }
    public IReadOnlyList<Vector3> Normals { get; }
    public IReadOnlyList<Color> Colors { get; }
    public IReadOnlyList<Vector2> Uvs { get; }
    public int SubMeshCount => _subMeshes.Length;
    public int VertexCount => Vertices.Count;

    /// <summary>
    /// Whether some triangle blends colours between its corners or is see-through anywhere; otherwise every face has
    /// one opaque colour (and, as built, one normal), so a renderer can shade it once per face.
    /// </summary>
    public bool BlendsColours { get; }

    /// <summary>Local-space box around every vertex.</summary>
    public Bounds Bounds { get; }

    /// <summary>Vertex indices of one sub-mesh, three per triangle.</summary>
    public IReadOnlyList<int> GetTriangles(int subMesh) => _subMeshes[subMesh];

    public int TriangleCount
    {
        get
        {
            int n = 0;
            foreach (var s in _subMeshes) n += s.Length / 3;
            return n;
        }
    }

    private static bool HasBlendedColours(Color[] colors, int[][] subMeshes)
    {
        foreach (var tris in subMeshes)
            for (int t = 0; t + 2 < tris.Length; t += 3)
            {
                var c = colors[tris[t]];
                if (c.A < 1f || colors[tris[t + 1]] != c || colors[tris[t + 2]] != c) return true;
            }
        return false;
    }

    private static Bounds BoundsOf(Vector3[] vertices)
    {
        if (vertices.Length == 0) return default;
        Vector3 min = vertices[0], max = vertices[0];
        foreach (var v in vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        return Bounds.FromMinMax(min, max);
    }
}
