/// <summary>An enemy's footsteps, at its movement's rhythm.</summary>
public sealed class AIMovementStepsSounds : StepsSoundsBase<AIMovement>;
