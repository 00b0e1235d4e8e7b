/// <summary>
/// The surfaces that name their footstep sound: grass, the farmhouse's wooden floor, the field's dirt; and the
/// player's own footsteps, which the player installer adds with <see cref="AddTo"/>.
/// </summary>
public sealed class FootstepsInstaller : IFeatureInstaller
{
    private const string StepConfigs = "StepSoundConfigs/";

    public void Install(SceneBuild scene) => MarkSurfaces();

    /// <summary>The player's footsteps, timed by its walking; the sound follows the surface under it.</summary>
    public static void AddTo(GameObject player, ExampleCharacterController controller, PlayerTuning tuning)
    {
        var grass = Assets.Load<StepSoundConfig>(StepConfigs + "Grass");
        var raycaster = player.AddComponent<StepSurfaceRaycaster>();
        raycaster.raycastPoint = Props.Anchor("Step Ray", new Vector3(0, 0.3f, 0), 0, player.Transform).Transform;
        raycaster.raycastDistance = 0.8f;
        raycaster.raycastMask = (1 << GameLayers.Ground) | (1 << GameLayers.Obstacle) | (1 << GameLayers.Default);
        raycaster.defaultStepSoundConfig = grass;
        var steps = player.AddComponent<PlayerControllerStepsSounds>();
        steps.movement = controller;
        steps.stepSurfaceRaycaster = raycaster;
        steps.soundPositionTransform = player.Transform;
        steps.soundPreset = grass?.GetStepSound;
        steps.timeBetweenSteps = tuning.timeBetweenSteps;
        steps.runMultiplier = tuning.stepsRunMultiplier;
    }

    private static void MarkSurfaces()
    {
        var surfaces = new Dictionary<string, StepSoundConfig?>
        {
            ["Ground"] = Assets.Load<StepSoundConfig>(StepConfigs + "Grass"),
            ["Walls"] = Assets.Load<StepSoundConfig>(StepConfigs + "Wood"),
            ["Field Soil"] = Assets.Load<StepSoundConfig>(StepConfigs + "Dirt"),
        };
        foreach (var root in Runtime.Current.Scenes.ActiveScene.Roots) MarkSurfaces(root, surfaces);
    }

    private static void MarkSurfaces(Transform t, Dictionary<string, StepSoundConfig?> surfaces)
    {
        string name = t.Name.StartsWith("CropPlot ", StringComparison.Ordinal) ? "Field Soil" : t.Name;
        if (surfaces.TryGetValue(name, out var config) && t.GameObject.GetComponent<Collider>() != null)
            t.GameObject.AddComponent<SurfaceSoundContainer>().soundConfig = config;
        foreach (var child in t.Children) MarkSurfaces(child, surfaces);
    }
}
