/// <summary>The numbers a designer sets for the player's body, walking, jumping, eye and footsteps.</summary>
public sealed class PlayerTuning : DataAsset
{
    public float maxStepHeight;
    public float maxStableMoveSpeed;
    public float maxAirMoveSpeed;
    public float airAccelerationSpeed;
    public float jumpUpSpeed;
    public float jumpScalableForwardSpeed;
    public float jumpPreGroundingGraceTime;
    public float jumpPostGroundingGraceTime;
    public float defaultCapsuleHeight;
    public float crouchedCapsuleHeight;
    public float fieldOfView;
    public float nearClipPlane;
    public float farClipPlane;
    /// <summary>How far down and up the player may look, in degrees.</summary>
    public float minVerticalAngle;
    public float maxVerticalAngle;
    public float timeBetweenSteps;
    /// <summary>Scales the time between steps while running.</summary>
    public float stepsRunMultiplier;
}
