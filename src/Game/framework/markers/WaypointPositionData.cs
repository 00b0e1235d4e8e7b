/// <summary>Where a marker goes on screen this frame, and where its target projects; all zero without a calculator.</summary>
public struct WaypointPositionData
{
    public bool IsOnBorder;
    public Vector2 OnScreenPosition;
    public Vector2 RawPosition;
    public float DistanceToTarget;
}
