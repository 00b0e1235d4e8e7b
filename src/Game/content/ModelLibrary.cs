/// <summary>
/// Low-poly models of the homestead, composed from primitives with vertex colours. Each is built once and shared
/// by every object that shows it. Dimensions are metres; a model stands on y = 0 and faces +Z.
/// </summary>
public static partial class ModelLibrary
{
    private static readonly Dictionary<string, Mesh> Cache = new();

    private static Mesh Cached(string key, Func<MeshBuilder, MeshBuilder> build)
    {
        lock (Cache)
        {
            if (!Cache.TryGetValue(key, out var mesh)) Cache[key] = mesh = build(new MeshBuilder()).Build(key);
            return mesh;
        }
    }

    private static Matrix4x4 At(float x, float y, float z, float sx, float sy, float sz, float yaw = 0f, float pitch = 0f, float roll = 0f) =>
        MeshBuilder.Place(new Vector3(x, y, z), new Vector3(sx, sy, sz), new Vector3(pitch, yaw, roll));

    /// <summary>A box resting on y0 (its bottom face), centred on x and z.</summary>
    private static MeshBuilder Block(this MeshBuilder b, float x, float y0, float z, float sx, float sy, float sz, Color c, float yaw = 0f) =>
        b.AddBox(At(x, y0 + sy * 0.5f, z, sx, sy, sz, yaw), c);

    public static Mesh Pine(int variant) => Cached($"Pine {variant}", b =>
    {
        var rng = new Random(100 + variant);
        float h = 5f + variant * 0.9f;
        b.AddCylinder(At(0, 0.6f, 0, 0.35f, 1.2f, 0.35f), Palette.Bark, 6);
        for (int i = 0; i < 3; i++)
        {
            float w = (3.2f - i * 0.8f) * (0.9f + (float)rng.NextDouble() * 0.2f);
            float y = 1f + i * h * 0.22f;
            b.AddCone(At(0, y + h * 0.2f, 0, w, h * 0.42f, w, rng.Next(360)), i % 2 == 0 ? Palette.Pine : Palette.PineLight, 7);
        }
        return b;
    });

    public static Mesh LeafTree(int variant) => Cached($"Leaf tree {variant}", b =>
    {
        var rng = new Random(200 + variant);
        b.AddCylinder(At(0, 1.2f, 0, 0.4f, 2.4f, 0.4f), Palette.Bark, 6);
        for (int i = 0; i < 3; i++)
        {
            float s = 2.2f + (float)rng.NextDouble() * 0.9f;
            float x = (float)(rng.NextDouble() - 0.5) * 1.4f, z = (float)(rng.NextDouble() - 0.5) * 1.4f;
            b.AddSphere(At(x, 3.1f + i * 0.55f, z, s, s * 0.85f, s, rng.Next(360)), i == 1 ? Palette.LeafLight : Palette.Leaf, 7, 5);
        }
        return b;
    });

    public static Mesh Rock(int variant) => Cached($"Rock {variant}", b =>
    {
        var rng = new Random(300 + variant);
        float s = 0.7f + (float)rng.NextDouble() * 0.8f;
        b.AddSphere(At(0, s * 0.25f, 0, s * 1.3f, s * 0.8f, s, rng.Next(360), rng.Next(-12, 12)), Palette.Stone, 6, 4);
        b.AddSphere(At(s * 0.5f, s * 0.15f, s * 0.2f, s * 0.6f, s * 0.45f, s * 0.6f, rng.Next(360)), Palette.StoneDark, 5, 3);
        return b;
    });

    public static Mesh Bush(int variant) => Cached($"Bush {variant}", b =>
    {
        var rng = new Random(400 + variant);
        for (int i = 0; i < 3; i++)
        {
            float s = 0.8f + (float)rng.NextDouble() * 0.5f;
            b.AddSphere(At((i - 1) * 0.5f, s * 0.35f, (float)rng.NextDouble() * 0.4f, s, s * 0.75f, s, rng.Next(360)),
                i == 1 ? Palette.LeafLight : Palette.Leaf, 6, 4);
        }
        return b;
    });

    public static Mesh GrassTuft => Cached("Grass tuft", b =>
    {
        for (int i = 0; i < 3; i++)
            b.AddCone(At((i - 1) * 0.12f, 0.2f, (i % 2) * 0.1f, 0.14f, 0.4f + i * 0.08f, 0.14f, i * 40, (i - 1) * 12), Palette.GrassDark, 4);
        return b;
    });

    /// <summary>One post and two rails running along +X for the given length.</summary>
    public static Mesh FenceSegment(float length) => Cached($"Fence {length:0.##}", b => b
        .Block(0, 0, 0, 0.18f, 1.2f, 0.18f, Palette.WoodDark)
        .Block(length * 0.5f, 0.45f, 0, length, 0.1f, 0.06f, Palette.Wood)
        .Block(length * 0.5f, 0.85f, 0, length, 0.1f, 0.06f, Palette.Wood));

    public static Mesh FencePost => Cached("Fence post", b => b.Block(0, 0, 0, 0.18f, 1.2f, 0.18f, Palette.WoodDark));

    /// <summary>A strip of ground of the given width along a centre line, lifted slightly to sit on the grass.</summary>
    public static Mesh Path(string name, IReadOnlyList<Vector3> centre, float width, Color color, float lift = 0.02f)
    {
        var b = new MeshBuilder();
        for (int i = 0; i + 1 < centre.Count; i++)
        {
            var (l0, r0) = Edges(centre, i, width, lift);
            var (l1, r1) = Edges(centre, i + 1, width, lift);
            b.AddQuad(l0, l1, r1, r0, color);
        }
        return b.Build(name);
    }

    private static (Vector3 Left, Vector3 Right) Edges(IReadOnlyList<Vector3> c, int i, float width, float lift)
    {
        var along = c[Math.Min(i + 1, c.Count - 1)] - c[Math.Max(i - 1, 0)];
        var side = Vectors.Normalized(new Vector3(along.Z, 0, -along.X)) * (width * 0.5f);
        var p = c[i] + new Vector3(0, lift, 0);
        return (p - side, p + side);
    }

    /// <summary>The grass ground: a square of cells with a slight patchwork of shades.</summary>
    public static Mesh Ground(float size, int cells)
    {
        var b = new MeshBuilder();
        var shades = GroundShades(cells);
        for (int x = 0; x < cells; x++)
        for (int z = 0; z < cells; z++) AddGroundCell(b, size, cells, x, z, shades[x, z]);
        return b.Build("Ground");
    }

    /// <summary>
    /// The same ground in square patches of <paramref name="patchCells"/> cells a side, so each can be culled on
    /// its own, keeping only the cells <paramref name="shown"/> lets through (given each cell's corners, lowest
    /// first); a patch with none is left out.
    /// </summary>
    public static IEnumerable<Mesh> GroundPatches(float size, int cells, int patchCells, Func<Vector2, Vector2, bool> shown)
    {
        var shades = GroundShades(cells);
        float step = size / cells;
        for (int px = 0; px < cells; px += patchCells)
        for (int pz = 0; pz < cells; pz += patchCells)
        {
            var b = new MeshBuilder();
            for (int x = px; x < Math.Min(cells, px + patchCells); x++)
            for (int z = pz; z < Math.Min(cells, pz + patchCells); z++)
            {
                var min = new Vector2(-size / 2 + x * step, -size / 2 + z * step);
                if (shown(min, min + new Vector2(step))) AddGroundCell(b, size, cells, x, z, shades[x, z]);
            }
            if (b.VertexCount > 0) yield return b.Build("Ground patch");
        }
    }

    private static Color[,] GroundShades(int cells)
    {
        var rng = new Random(7);
        var shades = new Color[cells, cells];
        for (int x = 0; x < cells; x++)
        for (int z = 0; z < cells; z++) shades[x, z] = Color.Lerp(Palette.Grass, Palette.GrassDark, (float)rng.NextDouble() * 0.6f);
        return shades;
    }

    private static void AddGroundCell(MeshBuilder b, float size, int cells, int x, int z, Color shade)
    {
        float step = size / cells;
        float x0 = -size / 2 + x * step, z0 = -size / 2 + z * step;
        b.AddQuad(new(x0, 0, z0), new(x0, 0, z0 + step), new(x0 + step, 0, z0 + step), new(x0 + step, 0, z0), shade);
    }
}
