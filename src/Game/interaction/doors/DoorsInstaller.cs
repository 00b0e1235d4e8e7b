using static HomesteadLayout;

/// <summary>
/// The homestead's doors and the well's crank: the farmhouse door swings away from whoever opens it, the shed's
/// double door opens outward leaf by leaf (either leaf opens both), and the crank at the well is turned by holding
/// the use key and moving the pointer. Runs after the layout's colliders and before the enemies bake their mesh,
/// so the closed doors shut the doorways on it.
/// </summary>
public sealed class DoorsInstaller : IFeatureInstaller
{
    public const string TuningPath = "Tuning/Doors";

    public void Install(SceneBuild scene)
    {
        var tuning = SceneBuild.Load<DoorsTuning>(TuningPath);
        BuildFarmhouseDoor(tuning);
        BuildShedDoors(tuning);
        BuildWellCrank(tuning);
    }

    private static void BuildFarmhouseDoor(DoorsTuning tuning)
    {
        // Hinged at the left of the opening, in the middle of the front wall, facing into the house.
        var hinge = FarmhousePosition + new Vector3(ModelLibrary.DoorX - ModelLibrary.FarmhouseDoorWidth / 2, ModelLibrary.FloorHeight,
            -ModelLibrary.HouseDepth / 2 + 0.1f);
        var go = Props.Model("Farmhouse Door", ModelLibrary.FarmhouseDoor, hinge);
        var interactive = Leaf(go, ModelLibrary.FarmhouseDoorWidth, ModelLibrary.FarmhouseDoorHeight, 1f);
        var door = go.AddComponent<DefaultDoor>();
        door.interactive = interactive;
        door.rotationTarget = go.Transform;
        door.openDegreesBounds = tuning.farmhouseDoorOpenDegrees;
        door.rotateSpeed = tuning.farmhouseDoorRotateSpeed;
        var sound = go.AddComponent<DefaultDoorSound>();
        sound.door = door;
        sound.openSoundEmitter = Sound("SoundPresets/Door");
        sound.closeSoundEmitter = Sound("SoundPresets/DoorShut");
    }

    private static void BuildShedDoors(DoorsTuning tuning)
    {
        var front = Props.Group("Shed Doors", ShedPosition, ShedYaw);
        float y = ModelLibrary.ShedFloorHeight, z = -ModelLibrary.ShedDepth / 2 + 0.1f, x = ModelLibrary.ShedDoorLeafWidth;
        var left = ShedLeaf(front.Transform, true, new Vector3(-x, y, z), tuning);
        var right = ShedLeaf(front.Transform, false, new Vector3(x, y, z), tuning);
        left.connectedDoor = right;
        right.connectedDoor = left;
        // One creak for the pair: both leaves change together.
        var sound = front.AddComponent<InteractiveDoorSound>();
        sound.door = left;
        sound.sound = Sound("SoundPresets/Door");
    }

    /// <summary>A leaf that swings outward (toward -Z) about its hinge; its animator keeps the hinge in the leaf's object.</summary>
    private static AnimatedDoor ShedLeaf(Transform front, bool isLeft, Vector3 hinge, DoorsTuning tuning)
    {
        float along = isLeft ? 1f : -1f;
        var go = Props.Group(isLeft ? "Shed Door Left" : "Shed Door Right", hinge, 0, front);
        var leaf = Props.Model("Leaf", ModelLibrary.ShedDoorLeaf(isLeft), Vector3.Zero, 0, go.Transform);
        var interactive = Leaf(leaf, ModelLibrary.ShedDoorLeafWidth, ModelLibrary.ShedDoorLeafHeight, along);
        var open = new Vector3(0, along * tuning.shedDoorOpenDegrees, 0);
        float t = tuning.shedDoorSwingTime;
        var animator = go.AddComponent<Animator>();
        animator.AddState("Closed", new AnimationClip("shed door closed").Rotation("Leaf", 0f, Vector3.Zero));
        animator.AddState("Opening", new AnimationClip("shed door opening", t).Rotation("Leaf", 0f, Vector3.Zero).Rotation("Leaf", t, open));
        animator.AddState("Closing", new AnimationClip("shed door closing", t).Rotation("Leaf", 0f, open).Rotation("Leaf", t, Vector3.Zero));
        var door = go.AddComponent<AnimatedDoor>();
        door.interactive = interactive;
        door.animator = animator;
        door.openAnimationName = "Opening";
        door.closeAnimationName = "Closing";
        door.animationSpeed = tuning.shedDoorAnimationSpeed;
        return door;
    }

    /// <summary>The leaf's collider and what the crosshair finds on it; the leaf reaches from its hinge along X.</summary>
    private static Interactive Leaf(GameObject go, float width, float height, float along)
    {
        go.Layer = GameLayers.Interactable;
        var box = go.AddComponent<BoxCollider>();
        box.Center = new Vector3(along * width / 2, height / 2, 0);
        box.Size = new Vector3(width, height, ModelLibrary.DoorLeafThickness);
        return go.AddComponent<Interactive>();
    }

    private static void BuildWellCrank(DoorsTuning tuning)
    {
        var well = Props.Group("Well Crank Place", WellPosition, WellYaw);
        var crank = Props.Group("Well Crank", ModelLibrary.WellCrankPivot, 0, well.Transform);
        crank.Layer = GameLayers.Interactable;
        // Round the whole circle the grip sweeps, so the crank is found wherever it stands.
        var box = crank.AddComponent<BoxCollider>();
        box.Center = new Vector3(0.06f, 0, 0);
        box.Size = new Vector3(0.3f, 0.9f, 0.9f);
        var lever = crank.AddComponent<Lever>();
        lever.interactionType = InteractionType.HoldToInteract;
        lever.holdToInteractSettings = new HoldToInteractSettings { mouseDeltaMultiplier = tuning.wellCrankMouseDeltaMultiplier };
        lever.movementSpeed = tuning.wellCrankMovementSpeed;
        lever.leverTransform = Props.Model("Crank Handle", ModelLibrary.WellCrank, Vector3.Zero, 0, crank.Transform).Transform;
        lever.stateOneAngle = Vector3.Zero;
        lever.stateTwoAngle = new Vector3(tuning.wellCrankTurnDegrees, 0, 0);
    }

    private static SoundPresetBase Sound(string path) => SceneBuild.Load<SoundPresetBase>(path);
}
