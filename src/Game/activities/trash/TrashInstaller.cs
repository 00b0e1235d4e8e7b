using _Scripts.Inventory;

/// <summary>
/// The trash about the yard, the road and the pond, from "Tuning/Trash", with its storage and packing sound; and
/// the pallet by the shed whose volume counts the crates stacked on it (a flag goes up when both are there).
/// Install after the held objects. Provides the trash's storage, which lists every piece.
/// </summary>
public sealed class TrashInstaller : IFeatureInstaller
{
    public const string TuningPath = "Tuning/Trash";
    /// <summary>Small pieces are hard to aim at; their collider is at least this wide.</summary>
    private const float MinAimSize = 0.3f;

    public void Install(SceneBuild scene)
    {
        var tuning = SceneBuild.Load<TrashTuning>(TuningPath);
        var root = Props.Group("Trash", Vector3.Zero);
        var saveLoad = scene.Provide(root.AddComponent<TrashSaveLoad>());
        saveLoad.saveKey = tuning.saveKey;
        foreach (var piece in tuning.pieces) saveLoad.trashObjects.Add(BuildPiece(piece, tuning.inWorldOffset, root.Transform));
        root.AddComponent<TrashObjectsSound>().packTrashSound = Assets.Load<SoundPresetBase>("SoundPresets/TrashPack");
        if (scene.Find<HeldObjectsInstaller.PlacedHeldObjects>() is { } held) BuildCratePallet(tuning, held.Objects.Where(o => o.Name == "Crate"));
    }

    public static TrashObject BuildPiece(TrashTuning.PlacedTrash placed, Vector3 inWorldOffset, Transform? parent = null)
    {
        var go = Props.Group("Trash " + placed.kind, placed.position, placed.yaw, parent);
        go.Layer = GameLayers.Item;
        var mesh = ModelLibrary.Trash(placed.kind);
        Props.Model("Model", mesh, Vector3.Zero, 0, go.Transform).Layer = GameLayers.Item;
        var box = go.AddComponent<BoxCollider>();
        box.Center = mesh.Bounds.Center;
        box.Size = Vector3.Max(mesh.Bounds.Size, new Vector3(MinAimSize));
        var trash = go.AddComponent<TrashObject>();
        trash.interactive = go.AddComponent<Interactive>();
        trash.spawnTrashBagInWorld = placed.spawnTrashBagInWorld;
        trash.inWorldOffset = inWorldOffset;
        return trash;
    }

    private static void BuildCratePallet(TrashTuning tuning, IEnumerable<ItemBase> crates)
    {
        var pallet = Props.Model("Crate Pallet", ModelLibrary.CratePallet, tuning.cratePalletPosition, tuning.cratePalletYaw);
        pallet.Layer = GameLayers.Obstacle;
        var deck = pallet.AddComponent<BoxCollider>();
        deck.Center = new Vector3(0f, 0.06f, 0f);
        deck.Size = new Vector3(1.4f, 0.12f, 1.4f);
        var pennant = Props.Model("Pennant", ModelLibrary.PalletPennant, Vector3.Zero, 0, pallet.Transform);
        pennant.SetActive(false);

        var volume = Props.Group("Crate Pallet Volume", Vector3.Zero, 0, pallet.Transform);
        volume.Layer = GameLayers.Trigger;
        var trigger = volume.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Center = new Vector3(0f, 0.6f, 0f);
        trigger.Size = new Vector3(1.3f, 1f, 1.3f);
        var bag = volume.AddComponent<TrainBag>();
        bag.expectedBodiesInside.AddRange(crates.Select(c => c.GetComponent<Rigidbody>()!));
        bag.onFilled.AddListener(() => pennant.SetActive(true));
        bag.onNotFilled.AddListener(() => pennant.SetActive(false));
        var allIn = volume.AddComponent<TrainBagCountEvent>();
        allIn.trainBag = bag;
        allIn.itemsCountToInvokeEvent = bag.expectedBodiesInside.Count;
        var done = Assets.Load<SoundPresetBase>("SoundPresets/TaskCompleted");
        allIn.onCountChanged.AddListener(() => SoundsPlayer.TryPlaySound(done, pallet.Transform.Position));
    }
}
