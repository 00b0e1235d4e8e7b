namespace Engine;

/// <summary>What a bake looks at and what the agent it is baked for can walk.</summary>
public sealed class NavMeshBuildSettings
{
    /// <summary>The kind of agent baked for, by number and by name.</summary>
    public int AgentTypeID { get; set; }
    public string AgentTypeName { get; set; } = "Humanoid";

    /// <summary>The volume baked; columns outside it are never walkable.</summary>
    public Bounds Volume { get; set; } = new(Vector3.Zero, new Vector3(40, 10, 40));
    /// <summary>Layers whose upward faces can be walked on; every other solid collider only blocks.</summary>
    public LayerMask WalkableLayers { get; set; } = LayerMask.Everything;
    public float CellSize { get; set; } = 0.25f;
    public float AgentRadius { get; set; } = 0.4f;
    public float AgentHeight { get; set; } = 1.8f;
    /// <summary>The largest rise between neighbouring cells an agent walks over.</summary>
    public float StepHeight { get; set; } = 0.35f;
    /// <summary>Steepest walkable surface, in degrees.</summary>
    public float MaxSlope { get; set; } = 45f;

    /// <summary>A message naming the first unusable setting, or null when the settings can be baked.</summary>
    public string? Problem()
    {
        if (!(CellSize > 0.01f)) return $"cell size {CellSize} is too small";
        if (!(AgentRadius >= 0f)) return $"agent radius {AgentRadius} is negative";
        if (!(AgentHeight > 0f)) return $"agent height {AgentHeight} must be above 0";
        if (!(StepHeight >= 0f)) return $"step height {StepHeight} is negative";
        if (!(MaxSlope is >= 0f and <= 90f)) return $"slope limit {MaxSlope} is outside 0..90";
        var size = Volume.Size;
        if (!(size.X > 0f && size.Y > 0f && size.Z > 0f)) return "the volume is empty";
        if ((double)size.X * size.Z / ((double)CellSize * CellSize) > 4_000_000) return "the volume holds more than four million cells";
        return null;
    }
}
