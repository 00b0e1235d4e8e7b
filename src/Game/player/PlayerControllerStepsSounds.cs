/// <summary>The player's footsteps, driven by its character controller.</summary>
public sealed class PlayerControllerStepsSounds : StepsSoundsBase<ExampleCharacterController>;
