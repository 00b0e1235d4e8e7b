using Raylib_cs;
using Image = Raylib_cs.Image;
using EMesh = Engine.Mesh;
using RMesh = Raylib_cs.Mesh;

namespace Desktop.Rendering;

/// <summary>
/// GPU copies of engine meshes and textures, made the first time each is drawn (converted to the right-handed
/// frame) and released once unused for a while, so scene loads do not leak video memory.
/// </summary>
internal sealed unsafe class GpuMeshCache : IDisposable
{
    private const int EvictAfterFrames = 600;

    private sealed class Entry
    {
        public RMesh[] Parts = [];
        public int LastUsed;
    }

    private readonly Dictionary<EMesh, Entry> _meshes = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Engine.Texture, Texture2D> _textures = new(ReferenceEqualityComparer.Instance);
    private readonly Func<EMesh, RMesh[]> _upload;
    private readonly Action<RMesh[]> _unload;
    private int _frame;

    public GpuMeshCache() : this(Upload, Unload)
    {
    }

    /// <summary>With stand-ins for the GPU's side, so what is kept can be checked without a window.</summary>
    internal GpuMeshCache(Func<EMesh, RMesh[]> upload, Action<RMesh[]> unload)
    {
        _upload = upload;
        _unload = unload;
    }

    /// <summary>The GPU parts of a mesh, one per sub-mesh (an empty sub-mesh has a part with no triangles).</summary>
    public RMesh[] Get(EMesh mesh)
    {
        if (!_meshes.TryGetValue(mesh, out var e))
        {
            e = new Entry { Parts = _upload(mesh) };
            _meshes.Add(mesh, e);
        }
        e.LastUsed = _frame;
        return e.Parts;
    }

    public Texture2D Get(Engine.Texture texture)
    {
        if (_textures.TryGetValue(texture, out var t)) return t;
        t = Upload(texture);
        Raylib.SetTextureWrap(t, TextureWrap.Repeat);
        _textures.Add(texture, t);
        return t;
    }

    /// <summary>A GPU copy of an engine texture; the caller owns it.</summary>
    public static Texture2D Upload(Engine.Texture texture)
    {
        var pixels = new byte[texture.Pixels.Count];
        for (int i = 0; i < pixels.Length; i++) pixels[i] = texture.Pixels[i];
        fixed (byte* p = pixels)
        {
            var image = new Image { Data = p, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            return Raylib.LoadTextureFromImage(image);
        }
    }

    /// <summary>
    /// Ends a frame; every few hundred frames meshes neither drawn lately nor held by any of the live renderers are
    /// unloaded.
    /// </summary>
    public void EndFrame(IReadOnlyList<Renderer> live)
    {
        _frame++;
        if (_frame % EvictAfterFrames != 0) return;
        // Out of view is not out of the scene: turning back to what stood behind the player must not stall on
        // uploading it all again.
        for (int i = 0; i < live.Count; i++)
            if (live[i] is MeshRenderer { Mesh: { } held } && _meshes.TryGetValue(held, out var kept)) kept.LastUsed = _frame;
        // Removing while enumerating is allowed for a dictionary and needs no list of stale keys that would grow.
        foreach (var (mesh, e) in _meshes)
        {
            if (_frame - e.LastUsed <= EvictAfterFrames) continue;
            _unload(e.Parts);
            _meshes.Remove(mesh);
        }
    }

    private static RMesh[] Upload(EMesh mesh)
    {
        var parts = new RMesh[mesh.SubMeshCount];
        for (int s = 0; s < parts.Length; s++) parts[s] = UploadPart(mesh, mesh.GetTriangles(s));
        return parts;
    }

    private static RMesh UploadPart(EMesh mesh, IReadOnlyList<int> tris)
    {
        int first = int.MaxValue, last = -1;
        foreach (int i in tris)
        {
            first = Math.Min(first, i);
            last = Math.Max(last, i);
        }
        if (tris.Count == 0) return default;
        int count = last - first + 1;
        var m = new RMesh
        {
            VertexCount = count,
            TriangleCount = tris.Count / 3,
            Vertices = (float*)Raylib.MemAlloc((uint)(count * 3 * sizeof(float))),
            Normals = (float*)Raylib.MemAlloc((uint)(count * 3 * sizeof(float))),
            TexCoords = (float*)Raylib.MemAlloc((uint)(count * 2 * sizeof(float))),
            Colors = (byte*)Raylib.MemAlloc((uint)(count * 4)),
            Indices = (ushort*)Raylib.MemAlloc((uint)(tris.Count * sizeof(ushort))),
        };
        for (int v = 0; v < count; v++) WriteVertex(mesh, first + v, m, v);
        CoordinateConversion.ToRightHandedTriangles(tris, new Span<ushort>(m.Indices, tris.Count), first);
        Raylib.UploadMesh(ref m, false);
        return m;
    }

    private static void WriteVertex(EMesh mesh, int src, RMesh m, int v)
    {
        var p = CoordinateConversion.ToRightHanded(mesh.Vertices[src]);
        var n = CoordinateConversion.ToRightHanded(mesh.Normals[src]);
        var c = RaylibConvert.ToColor(mesh.Colors[src]);
        var uv = mesh.Uvs[src];
        m.Vertices[v * 3] = p.X; m.Vertices[v * 3 + 1] = p.Y; m.Vertices[v * 3 + 2] = p.Z;
        m.Normals[v * 3] = n.X; m.Normals[v * 3 + 1] = n.Y; m.Normals[v * 3 + 2] = n.Z;
        m.TexCoords[v * 2] = uv.X; m.TexCoords[v * 2 + 1] = uv.Y;
        m.Colors[v * 4] = c.R; m.Colors[v * 4 + 1] = c.G; m.Colors[v * 4 + 2] = c.B; m.Colors[v * 4 + 3] = c.A;
    }

    private static void Unload(RMesh[] parts)
    {
        foreach (var part in parts)
            if (part.VertexCount > 0) Raylib.UnloadMesh(part);
    }

    public void Dispose()
    {
        foreach (var e in _meshes.Values) _unload(e.Parts);
        foreach (var t in _textures.Values) Raylib.UnloadTexture(t);
        _meshes.Clear();
        _textures.Clear();
    }
}
