namespace Engine;

/// <summary>A collider with a centre and a radius (sphere, capsule, cylinder); changing either rebuilds its shape.</summary>
public abstract class RoundCollider : Collider
{
    [Authored] private Vector3 _center;
    [Authored] private float _radius = 0.5f;

    public Vector3 Center
    {
        get => _center;
        set { _center = value; DimensionsChanged(); }
    }

    public float Radius
    {
        get => _radius;
        set { _radius = value; DimensionsChanged(); }
    }

    /// <summary>Sets both without rebuilding; the caller rebuilds once.</summary>
    protected void SetRoundRaw(float radius, Vector3 center)
    {
        _radius = radius;
        _center = center;
    }
}
