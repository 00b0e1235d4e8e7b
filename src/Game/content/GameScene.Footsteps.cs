/// <summary>The player's footsteps and the surfaces that name their sound: grass, the farmhouse's wooden floor, the field's dirt.</summary>
public static partial class GameScene
{
    private const string StepConfigs = "StepSoundConfigs/";

    /// <summary>
    /// Joins a ray that finds the surface underfoot to the component that plays the steps. Needs
    /// the finished controller, which tells the sounds how the player moves.
    /// </summary>
    private static void BuildFootsteps(GameObject player, ExampleCharacterController controller)
    {
        var grass = Assets.Load<StepSoundConfig>(StepConfigs + "Grass");
        var raycaster = player.AddComponent<StepSurfaceRaycaster>();
        // The ray starts 0.3 above the player's origin, so it does not begin inside the floor; 0.8
        // of length then leaves 0.5 below the origin for steps and slopes.
        raycaster.raycastPoint = Props.Anchor("Step Ray", new Vector3(0, 0.3f, 0), 0, player.Transform).Transform;
        raycaster.raycastDistance = 0.8f;
        // Only these layers count as floor. The player's own layer is left out, so the ray cannot
        // hit the capsule it starts in.
        raycaster.raycastMask = (1 << GameLayers.Ground) | (1 << GameLayers.Obstacle) | (1 << GameLayers.Default);
        raycaster.defaultStepSoundConfig = grass;
        var steps = player.AddComponent<PlayerControllerStepsSounds>();
        steps.movement = controller;
        steps.stepSurfaceRaycaster = raycaster;
        steps.soundPositionTransform = player.Transform;
        steps.soundPreset = grass?.GetStepSound;
        steps.timeBetweenSteps = 0.45f;
        steps.runMultiplier = 0.6f;
    }

    /// <summary>
    /// Walks the active scene once, so it must run after the ground, house and field are built.
    /// Objects added later get no mark.
    /// </summary>
    private static void BuildStepSurfaces()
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
        // Crop plots have differing names after the prefix, so they are all looked up as field
        // soil.
        string name = t.Name.StartsWith("CropPlot ", StringComparison.Ordinal) ? "Field Soil" : t.Name;
        // Names must match exactly, and only an object with its own collider is marked, since that
        // is what a ray can hit.
        if (surfaces.TryGetValue(name, out var config) && t.GameObject.GetComponent<Collider>() != null)
            t.GameObject.AddComponent<SurfaceSoundContainer>().soundConfig = config;
        // The walk goes on below a marked object too; a child does not take over its parent's
        // mark.
        foreach (var child in t.Children) MarkSurfaces(child, surfaces);
    }
}
