namespace Engine;

/// <summary>A point found on the navigation mesh.</summary>
public struct NavMeshHit
{
    public Vector3 Position;
    public float Distance;
    public bool Hit;
    /// <summary>The polygon the point lies in.</summary>
    public int Polygon;
}
