namespace _Assets._Scipts.Tasks;

/// <summary>The numbers of the active-task list that opens the game.</summary>
public sealed class ActiveTasksTuning : DataAsset
{
    public int taskIndexOnStart;
    /// <summary>Seconds after the start before the first step shows, so the player can look round first.</summary>
    public float firstStepDelay;
    /// <summary>Seconds between finishing a step and showing the next.</summary>
    public float stepDelay;
    /// <summary>A spot in the yard before the farmhouse door, and how near counts as being there.</summary>
    public Vector3 yardSpot;
    public float yardSpotRadius;
    /// <summary>How long the closing wish stays on the HUD.</summary>
    public float farewellSeconds;
}
