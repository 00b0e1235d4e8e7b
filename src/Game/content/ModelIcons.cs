using System.Runtime.CompilerServices;

/// <summary>
/// Icons drawn from a model: the mesh turned three-quarters towards the viewer, lit from the upper left, filled
/// triangle by triangle with a depth test into a square picture with a clear background. Made once at start-up,
/// in code, so icons need no display; compiled optimised at once, as start-up comes before the runtime would.
/// </summary>
public static class ModelIcons
{
    private static readonly Quaternion ToView = Quaternion.Inverse(Rotations.Euler(28f, -35f, 0f));
    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.5f, 0.8f, -0.6f));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Sprite Draw(string name, Mesh mesh, int size = 64)
    {
        var points = new Vector3[mesh.VertexCount];
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        for (int i = 0; i < points.Length; i++)
        {
            // The viewer looks along +Z, so a smaller z is nearer.
            points[i] = Vector3.Transform(mesh.Vertices[i], ToView);
            min = Vector3.Min(min, points[i]);
            max = Vector3.Max(max, points[i]);
        }
        float span = MathF.Max(max.X - min.X, max.Y - min.Y);
        float scale = span > 0 ? size * 0.86f / span : 1f;
        var centre = (min + max) * 0.5f;
        for (int i = 0; i < points.Length; i++)
            points[i] = new Vector3(size * 0.5f + (points[i].X - centre.X) * scale, size * 0.5f - (points[i].Y - centre.Y) * scale, points[i].Z);

        var pixels = new Color[size * size];
        var depth = new float[size * size];
        Array.Fill(depth, float.MaxValue);
        for (int s = 0; s < mesh.SubMeshCount; s++)
        {
            var tris = mesh.GetTriangles(s);
            for (int t = 0; t + 2 < tris.Count; t += 3)
                Fill(mesh, points, tris[t], tris[t + 1], tris[t + 2], pixels, depth, size);
        }
        return Sprite.FromPixels(name, size, size, pixels);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Fill(Mesh mesh, Vector3[] p, int ia, int ib, int ic, Color[] pixels, float[] depth, int size)
    {
        Vector3 a = p[ia], b = p[ib], c = p[ic];
        float area = Edge(a, b, c.X, c.Y);
        if (MathF.Abs(area) < 1e-6f) return;
        var normal = Vector3.Normalize(Vector3.Transform(mesh.Normals[ia] + mesh.Normals[ib] + mesh.Normals[ic], ToView));
        float light = 0.5f + 0.5f * MathF.Max(0f, Vector3.Dot(normal, ToLight));
        var colour = mesh.Colors[ia];
        var shaded = new Color(colour.R * light, colour.G * light, colour.B * light, 1f);
        int x0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X))));
        int x1 = Math.Min(size - 1, (int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X))));
        int y0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))));
        int y1 = Math.Min(size - 1, (int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
        for (int y = y0; y <= y1; y++)
        for (int x = x0; x <= x1; x++)
        {
            float px = x + 0.5f, py = y + 0.5f;
            float wa = Edge(b, c, px, py) / area, wb = Edge(c, a, px, py) / area, wc = 1f - wa - wb;
            if (wa < 0 || wb < 0 || wc < 0) continue;
            float z = wa * a.Z + wb * b.Z + wc * c.Z;
            int i = y * size + x;
            if (z >= depth[i]) continue;
            depth[i] = z;
            pixels[i] = shaded;
        }
    }

    private static float Edge(Vector3 a, Vector3 b, float x, float y) => (b.X - a.X) * (y - a.Y) - (b.Y - a.Y) * (x - a.X);
}
