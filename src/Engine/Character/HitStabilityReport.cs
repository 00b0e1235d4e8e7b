namespace Engine;

/// <summary>The motor's verdict on one surface it touched; the controller may change it.</summary>
public struct HitStabilityReport
{
    /// <summary>The surface is flat enough to stand on.</summary>
    public bool IsStable;
}
