/// <summary>The numbers a designer sets for the homestead's doors and the well's crank.</summary>
public sealed class DoorsTuning : DataAsset
{
    /// <summary>x the smallest and y the largest angle the farmhouse door opens to, in degrees.</summary>
    public Vector2 farmhouseDoorOpenDegrees;
    /// <summary>Degrees a second the farmhouse door swings.</summary>
    public float farmhouseDoorRotateSpeed;
    /// <summary>How far each leaf of the shed's double door opens, in degrees.</summary>
    public float shedDoorOpenDegrees;
    /// <summary>Seconds one leaf takes to open or close at speed 1.</summary>
    public float shedDoorSwingTime;
    public float shedDoorAnimationSpeed;
    /// <summary>Degrees the crank turns from one end to the other.</summary>
    public float wellCrankTurnDegrees;
    /// <summary>How much of its turn the crank makes for the pointer's sideways movement.</summary>
    public float wellCrankMouseDeltaMultiplier;
    public float wellCrankMovementSpeed;
}
