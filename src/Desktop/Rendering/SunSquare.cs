namespace Desktop.Rendering;

/// <summary>
/// The square of ground the sun's depth map covers, as the sun sees it (engine space). Its rows run along the
/// world's X axis as the sun sees it: the homestead is built square to X and Z, and an edge along a row casts a
/// straight shadow where a slanted one would cast a staircase.
/// </summary>
internal readonly struct SunSquare
{
    public SunSquare(Vector3 focus, Vector3 toSun, float extent)
    {
        Focus = focus;
        var alongX = Vector3.UnitX - Vector3.Dot(Vector3.UnitX, toSun) * toSun;
        Right = alongX.Length() > 0.1f ? Vector3.Normalize(alongX) : Vectors.Normalized(Vector3.Cross(Vector3.UnitY, toSun));
        Up = Vector3.Cross(toSun, Right);
        Half = extent * 0.5f;
    }

    public Vector3 Focus { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public float Half { get; }

    /// <summary>Whether a sphere lies across the sun's view of the square, so it may cast a shadow into it.</summary>
    public bool Covers(Vector3 center, float radius)
    {
        var p = center - Focus;
        float half = Half + radius;
        return MathF.Abs(Vector3.Dot(p, Right)) <= half && MathF.Abs(Vector3.Dot(p, Up)) <= half;
    }

    /// <summary>
    /// Whether a renderer is drawn into the sun's depth map: a mesh that casts shadows, on a layer the view draws,
    /// lying across the square.
    /// </summary>
    public bool Casts(Renderer r, Camera view)
    {
        if (r is not MeshRenderer { Mesh: { } mesh } || !r.CastShadows || !view.DrawsLayer(r.GameObject.Layer)) return false;
        var (center, radius) = WorldSphere.Of(mesh, r.Transform.LocalToWorld);
        return Covers(center, radius);
    }
}
