/// <summary>Finds the surface under a walker with one ray straight down, and the step sound it names.</summary>
public sealed class StepSurfaceRaycaster : Behaviour
{
    public Transform raycastPoint = null!;
    public float raycastDistance = 1f;
    public int raycastMask = Physics.DefaultRaycastLayers;
    public StepSoundConfig? defaultStepSoundConfig;

    /// <summary>The hit surface's config, the default one for a surface that names none, nothing when nothing is hit.</summary>
    public StepSoundConfig? GetCurrentStepSurfacePreset()
    {
        if (!Physics.Raycast(raycastPoint.Position, -Vector3.UnitY, out var hit, raycastDistance, raycastMask)) return null;
        return hit.Collider.GetComponent<SurfaceSoundContainer>() is { } surface ? surface.GetSoundConfig : defaultStepSoundConfig;
    }
}
