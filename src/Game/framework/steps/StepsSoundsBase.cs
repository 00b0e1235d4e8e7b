using System.Collections;

/// <summary>
/// Plays a walker's steps at a fixed rhythm (shorter while it runs) with the sound of the surface under it. The loop
/// waits before each step, samples running when a wait begins and moving when it ends, and runs while enabled.
/// </summary>
public abstract class StepsSoundsBase<T> : Behaviour where T : Component, IMovable
{
    public T movement = null!;
    public StepSurfaceRaycaster stepSurfaceRaycaster = null!;
    public Transform soundPositionTransform = null!;
    public SoundPresetBase? soundPreset;
    public float timeBetweenSteps = 0.5f;
    public float runMultiplier = 1f;

    // Reused while the rhythm stays the same, so walking does not allocate a wait per step.
    private WaitSeconds? _wait;

    protected override void OnEnabled() => StartRoutine(StepLoop());

    protected override void OnDisabled() => StopAllRoutines();

    /// <summary>The surface's step sound, or the walker's own when no surface is under it.</summary>
    public SoundPresetBase? GetStepSound() =>
        stepSurfaceRaycaster.GetCurrentStepSurfacePreset() is { } surface ? surface.GetStepSound : soundPreset;

    private IEnumerator StepLoop()
    {
        while (true)
        {
            yield return WaitFor(timeBetweenSteps * (movement.IsRunning ? runMultiplier : 1f));
            if (movement.IsMoving) SoundsPlayer.TryPlaySound(GetStepSound(), soundPositionTransform.Position);
        }
    }

    private WaitSeconds WaitFor(float seconds) =>
        _wait != null && _wait.Seconds == seconds ? _wait : _wait = new WaitSeconds(seconds);
}
