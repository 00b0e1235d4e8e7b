using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// A static triangle mesh for ground and buildings. A triangle (a, b, c) faces the side of (b − a) × (c − a);
/// rays from behind a face pass through it.
/// </summary>
public sealed class MeshCollider : Collider
{
    [Authored] private Vector3[] _vertices = Array.Empty<Vector3>();
    [Authored] private int[] _triangles = Array.Empty<int>();

    public IReadOnlyList<Vector3> Vertices => _vertices;
    public IReadOnlyList<int> Triangles => _triangles;

    /// <summary>Vertices in the object's frame and three indices per triangle; degenerate triangles are skipped.</summary>
    public void SetMesh(IReadOnlyList<Vector3> vertices, IReadOnlyList<int> triangles)
    {
        if (triangles.Count % 3 != 0) throw new ArgumentException("Triangle indices must come in threes.", nameof(triangles));
        foreach (int i in triangles)
            if (i < 0 || i >= vertices.Count) throw new ArgumentOutOfRangeException(nameof(triangles), $"Index {i} is outside the {vertices.Count} vertices.");
        _vertices = vertices.ToArray();
        _triangles = triangles.ToArray();
        DimensionsChanged();
    }

    internal override RigidBodyShape[] BuildShapes(Vector3 scale)
    {
        if (_triangles.Length == 0) return Array.Empty<RigidBodyShape>();
        var verts = new JVector[_vertices.Length];
        for (int i = 0; i < verts.Length; i++) verts[i] = (_vertices[i] * scale).ToJ();
        var mesh = new TriangleMesh(verts, _triangles, true);
        return TriangleShape.CreateAllShapes(mesh).ToArray<RigidBodyShape>();
    }
}
