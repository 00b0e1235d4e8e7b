namespace Desktop.Rendering;

/// <summary>A camera's view volume in its own space, to skip objects wholly outside it.</summary>
internal struct FrustumCull
{
    private Matrix4x4 _worldToView;
    private Vector2 _sideX, _sideY; // (cos, sin) of the half angles
    private float _near, _far;

    public void Set(Camera camera)
    {
        _worldToView = camera.WorldToCameraMatrix;
        float halfY = camera.FieldOfView * 0.5f * Rotations.Deg2Rad;
        float halfX = MathF.Atan(MathF.Tan(halfY) * camera.Aspect);
        _sideX = new Vector2(MathF.Cos(halfX), MathF.Sin(halfX));
        _sideY = new Vector2(MathF.Cos(halfY), MathF.Sin(halfY));
        _near = camera.NearClipPlane;
        _far = camera.FarClipPlane;
    }

    /// <summary>False only when the sphere lies entirely outside the view volume.</summary>
    public readonly bool Visible(Vector3 worldCenter, float radius)
    {
        var p = Vector3.Transform(worldCenter, _worldToView);
        if (p.Z < _near - radius || p.Z > _far + radius) return false;
        if (MathF.Abs(p.X) * _sideX.X - p.Z * _sideX.Y > radius) return false;
        return MathF.Abs(p.Y) * _sideY.X - p.Z * _sideY.Y <= radius;
    }
}
