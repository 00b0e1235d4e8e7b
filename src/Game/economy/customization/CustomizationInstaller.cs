using static HomesteadLayout;

/// <summary>
/// Customizing, from "Tuning/Customization": the farmhouse roof and the mailbox (models spawned from their looks),
/// the farmhouse walls and the yard fence (looks among their own objects), the saver of every choice, the preset
/// shop, the manager of the mode, the sound, and the HUD (the customize button shown while the tool is in hand and
/// an object is aimed at, the panel of looks, the preview stage). Install after the layout, its colliders, the
/// player, the interaction, the inventory and the HUD-group registry. Provides the manager, the HUD and the objects.
/// </summary>
public sealed partial class CustomizationInstaller : IFeatureInstaller
{
    public const string TuningPath = "Tuning/Customization";

    /// <summary>The customizable objects, in the order their choices are stored, and the tracker of the one aimed at.</summary>
    public sealed record Objects(IReadOnlyList<Customizable> Customizables, CustomizableInteractionsHandler Aim);

    public void Install(SceneBuild scene)
    {
        var tuning = SceneBuild.Load<CustomizationTuning>(TuningPath);
        var root = new GameObject("Customization");
        var customizables = BuildObjects(scene, tuning);

        var shop = root.AddComponent<CustomizationPresetsShop>();
        var manager = scene.Provide(root.AddComponent<ItemsCustomizationManager>());
        manager.presetsShop = shop;
        var saver = root.AddComponent<CustomizableItemsSaveLoad>();
        saver.saveKey = tuning.saveKey;
        saver.customizables = customizables;
        root.AddComponent<CustomizationSounds>().customizationSound = tuning.customizationSound;
        var handler = root.AddComponent<CustomizableInteractionsHandler>();
        handler.crosshair = scene.Require<InteractionRig.Parts>().Crosshair;
        scene.Provide(new Objects(customizables, handler));
        var toggle = root.AddComponent<CustomizationInterfaceToggle>();
        toggle.selectedVolumeController = scene.Require<PlayerInstaller.PlayerParts>().Player.GetComponent<PlayerData>()!.selectedVolumeController;
        toggle.expectedConfig = tuning.customizationTool;

        var preview = BuildPreviewStage();
        scene.Provide(BuildHud(scene, manager, shop, handler, preview));
    }
}
