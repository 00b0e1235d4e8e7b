namespace Engine;

/// <summary>
/// Composes low-poly meshes from primitives in code. Every primitive is a unit shape (it fits the box from -0.5 to
/// 0.5, a plane lies in XZ) placed by a matrix, tinted with a vertex colour and shaded flat (each face carries its
/// own normal). <see cref="NextSubMesh"/> starts the part that the renderer's next material draws.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> _vertices = new();
    private readonly List<Vector3> _normals = new();
    private readonly List<Color> _colors = new();
    private readonly List<Vector2> _uvs = new();
    private readonly List<int[]> _done = new();
    private List<int> _triangles = new();

    /// <summary>Most vertices one sub-mesh may hold (the GPU copy uses 16-bit indices).</summary>
    public const int MaxVerticesPerSubMesh = 65535;

    public int VertexCount => _vertices.Count;

    /// <summary>A placement matrix: scale, then rotation (Euler degrees), then translation.</summary>
    public static Matrix4x4 Place(Vector3 position, Vector3 scale, Vector3 eulerDegrees = default) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(eulerDegrees)) *
        Matrix4x4.CreateTranslation(position);

    /// <summary>Ends the current sub-mesh; following shapes go to the next one.</summary>
    public MeshBuilder NextSubMesh()
    {
        _done.Add(_triangles.ToArray());
        _triangles = new List<int>();
        return this;
    }

    /// <summary>One flat triangle; its front is the side from which a, b, c run clockwise.</summary>
    public MeshBuilder AddTriangle(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        var n = Vectors.Normalized(Vector3.Cross(b - a, c - a));
        int i = Add(a, n, color, Vector2.Zero);
        Add(b, n, color, Vector2.UnitX);
        Add(c, n, color, Vector2.One);
        _triangles.AddRange([i, i + 1, i + 2]);
        return this;
    }

    /// <summary>One flat triangle with a colour and texture coordinates of its own at each corner (blended between them).</summary>
    public MeshBuilder AddTriangle(Vector3 a, Vector3 b, Vector3 c, (Color Color, Vector2 Uv) atA, (Color Color, Vector2 Uv) atB,
        (Color Color, Vector2 Uv) atC)
    {
        var n = Vectors.Normalized(Vector3.Cross(b - a, c - a));
        int i = Add(a, n, atA.Color, atA.Uv);
        Add(b, n, atB.Color, atB.Uv);
        Add(c, n, atC.Color, atC.Uv);
        _triangles.AddRange([i, i + 1, i + 2]);
        return this;
    }

    /// <summary>One flat quad a-b-c-d (clockwise seen from the front), with texture coordinates over the whole quad.</summary>
    public MeshBuilder AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color, Vector2 uvScale = default)
    {
        if (uvScale == default) uvScale = Vector2.One;
        var n = Vectors.Normalized(Vector3.Cross(b - a, c - a));
        int i = Add(a, n, color, new Vector2(0, uvScale.Y));
        Add(b, n, color, Vector2.Zero);
        Add(c, n, color, new Vector2(uvScale.X, 0));
        Add(d, n, color, uvScale);
        _triangles.AddRange([i, i + 1, i + 2, i, i + 2, i + 3]);
        return this;
    }

    public MeshBuilder AddBox(Matrix4x4 m, Color color)
    {
        Vector3 P(float x, float y, float z) => Vector3.Transform(new Vector3(x, y, z) * 0.5f, m);
        AddQuad(P(-1, -1, -1), P(-1, 1, -1), P(1, 1, -1), P(1, -1, -1), color); // back (-Z)
        AddQuad(P(1, -1, 1), P(1, 1, 1), P(-1, 1, 1), P(-1, -1, 1), color);     // front (+Z)
        AddQuad(P(-1, -1, 1), P(-1, 1, 1), P(-1, 1, -1), P(-1, -1, -1), color); // left (-X)
        AddQuad(P(1, -1, -1), P(1, 1, -1), P(1, 1, 1), P(1, -1, 1), color);     // right (+X)
        AddQuad(P(-1, 1, -1), P(-1, 1, 1), P(1, 1, 1), P(1, 1, -1), color);     // top (+Y)
        AddQuad(P(-1, -1, 1), P(-1, -1, -1), P(1, -1, -1), P(1, -1, 1), color); // bottom (-Y)
        return this;
    }

    /// <summary>A flat square in XZ facing +Y, split into a grid of cells (texture coordinates repeat per cell).</summary>
    public MeshBuilder AddPlane(Matrix4x4 m, Color color, int cells = 1)
    {
        cells = Math.Max(1, cells);
        float step = 1f / cells;
        for (int x = 0; x < cells; x++)
        for (int z = 0; z < cells; z++)
        {
            float x0 = -0.5f + x * step, z0 = -0.5f + z * step;
            Vector3 P(float px, float pz) => Vector3.Transform(new Vector3(px, 0, pz), m);
            AddQuad(P(x0, z0), P(x0, z0 + step), P(x0 + step, z0 + step), P(x0 + step, z0), color);
        }
        return this;
    }

    /// <summary>A cylinder of radius 0.5 from y -0.5 to 0.5, or a frustum when the top radius differs.</summary>
    public MeshBuilder AddCylinder(Matrix4x4 m, Color color, int segments = 10, float topRadius = 0.5f)
    {
        segments = Math.Max(3, segments);
        for (int i = 0; i < segments; i++)
        {
            var (c0, s0) = Ring(i, segments);
            var (c1, s1) = Ring(i + 1, segments);
            var b0 = Vector3.Transform(new Vector3(c0 * 0.5f, -0.5f, s0 * 0.5f), m);
            var b1 = Vector3.Transform(new Vector3(c1 * 0.5f, -0.5f, s1 * 0.5f), m);
            var t0 = Vector3.Transform(new Vector3(c0 * topRadius, 0.5f, s0 * topRadius), m);
            var t1 = Vector3.Transform(new Vector3(c1 * topRadius, 0.5f, s1 * topRadius), m);
            var top = Vector3.Transform(new Vector3(0, 0.5f, 0), m);
            var bottom = Vector3.Transform(new Vector3(0, -0.5f, 0), m);
            if (topRadius > 0f)
            {
                AddQuad(b0, t0, t1, b1, color);
                AddTriangle(top, t1, t0, color);
            }
            else AddTriangle(b0, top, b1, color);
            AddTriangle(bottom, b0, b1, color);
        }
        return this;
    }

    /// <summary>A cone with its base (radius 0.5) at y -0.5 and its tip at y 0.5.</summary>
    public MeshBuilder AddCone(Matrix4x4 m, Color color, int segments = 10) => AddCylinder(m, color, segments, 0f);

    /// <summary>A sphere of radius 0.5 made of latitude rings.</summary>
    public MeshBuilder AddSphere(Matrix4x4 m, Color color, int segments = 10, int rings = 6) =>
        AddSphereBand(m, color, segments, Math.Max(2, rings), 0, Math.Max(2, rings));

    /// <summary>
    /// A capsule along Y with the given radius and total height (like a standing body), centred on the origin.
    /// </summary>
    public MeshBuilder AddCapsule(Matrix4x4 m, Color color, float radius = 0.5f, float height = 2f, int segments = 10)
    {
        float half = MathF.Max(0f, height * 0.5f - radius);
        var scale = Matrix4x4.CreateScale(radius * 2f);
        int rings = 6;
        AddSphereBand(scale * Matrix4x4.CreateTranslation(0, half, 0) * m, color, segments, rings, 0, rings / 2);
        AddSphereBand(scale * Matrix4x4.CreateTranslation(0, -half, 0) * m, color, segments, rings, rings / 2, rings);
        if (half > 0f)
        {
            var body = Matrix4x4.CreateScale(radius * 2f, half * 2f, radius * 2f) * m;
            for (int i = 0; i < segments; i++)
            {
                var (c0, s0) = Ring(i, segments);
                var (c1, s1) = Ring(i + 1, segments);
                Vector3 P(float c, float y, float s) => Vector3.Transform(new Vector3(c * 0.5f, y, s * 0.5f), body);
                AddQuad(P(c0, -0.5f, s0), P(c0, 0.5f, s0), P(c1, 0.5f, s1), P(c1, -0.5f, s1), color);
            }
        }
        return this;
    }

    private MeshBuilder AddSphereBand(Matrix4x4 m, Color color, int segments, int rings, int from, int to)
    {
        segments = Math.Max(3, segments);
        for (int r = from; r < to; r++)
        {
            float lat0 = MathF.PI * r / rings, lat1 = MathF.PI * (r + 1) / rings;
            for (int i = 0; i < segments; i++)
            {
                var (c0, s0) = Ring(i, segments);
                var (c1, s1) = Ring(i + 1, segments);
                Vector3 P(float lat, float c, float s) =>
                    Vector3.Transform(new Vector3(MathF.Sin(lat) * c, MathF.Cos(lat), MathF.Sin(lat) * s) * 0.5f, m);
                var a = P(lat0, c0, s0);
                var b = P(lat0, c1, s1);
                var c = P(lat1, c1, s1);
                var d = P(lat1, c0, s0);
                if (r == 0) AddTriangle(a, c, d, color);
                else if (r == rings - 1) AddTriangle(a, b, d, color);
                else AddQuad(a, b, c, d, color);
            }
        }
        return this;
    }

    /// <summary>Cosine and sine of ring step i (from +X towards +Z), the order that keeps side faces outward.</summary>
    private static (float Cos, float Sin) Ring(int i, int segments)
    {
        float a = 2f * MathF.PI * i / segments;
        return (MathF.Cos(a), MathF.Sin(a));
    }

    /// <summary>Appends every shape of another mesh, placed by a matrix, into the current sub-mesh.</summary>
    public MeshBuilder AddMesh(Mesh mesh, Matrix4x4 m)
    {
        Matrix4x4.Invert(m, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        int first = _vertices.Count;
        for (int v = 0; v < mesh.VertexCount; v++)
            Add(Vector3.Transform(mesh.Vertices[v], m), Vectors.Normalized(Vector3.TransformNormal(mesh.Normals[v], normalMatrix)),
                mesh.Colors[v], mesh.Uvs[v]);
        bool mirrored = m.GetDeterminant() < 0f;
        for (int s = 0; s < mesh.SubMeshCount; s++)
        {
            var tris = mesh.GetTriangles(s);
            for (int t = 0; t + 2 < tris.Count; t += 3)
            {
                _triangles.Add(first + tris[t]);
                _triangles.Add(first + tris[mirrored ? t + 2 : t + 1]);
                _triangles.Add(first + tris[mirrored ? t + 1 : t + 2]);
            }
        }
        return this;
    }

    public Mesh Build(string name)
    {
        var subs = new List<int[]>(_done) { _triangles.ToArray() };
        foreach (var s in subs) CheckSize(name, s);
        return new Mesh(name, _vertices.ToArray(), _normals.ToArray(), _colors.ToArray(), _uvs.ToArray(), subs.ToArray());
    }

    private static void CheckSize(string name, int[] triangles)
    {
        if (triangles.Length == 0) return;
        int min = triangles.Min(), max = triangles.Max();
        if (max - min + 1 > MaxVerticesPerSubMesh)
            throw new InvalidOperationException($"Mesh {name}: a sub-mesh has {max - min + 1} vertices, more than {MaxVerticesPerSubMesh}.");
    }

    private int Add(Vector3 p, Vector3 n, Color c, Vector2 uv)
    {
        _vertices.Add(p);
        _normals.Add(n);
        _colors.Add(c);
        _uvs.Add(uv);
        return _vertices.Count - 1;
    }
}
