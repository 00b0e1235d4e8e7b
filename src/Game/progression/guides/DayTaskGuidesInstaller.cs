/// <summary>
/// Points the way through the day tasks: binds every authored task to the homestead's things it names (see
/// <see cref="DayTaskTargets"/> for the names), and adds the task markers and highlights. Runs last, once every
/// feature it names stands; a feature missing from the scene only leaves its names unknown.
/// </summary>
public sealed class DayTaskGuidesInstaller : IFeatureInstaller
{
    /// <summary>
    /// Gathers the targets first, since binding looks names up in them, then wires the markers. The
    /// tasks and markers are asked for with Require, while Gather uses Find and skips what is
    /// absent.
    /// </summary>
    public void Install(SceneBuild scene)
    {
        var root = new GameObject("Day Task Guides");
        // The highlighters made later for single tasks all hang under this group, and so under the
        // guides' root.
        var targets = Gather(scene, Props.Group("Highlighters", Vector3.Zero, 0f, root.Transform).Transform);
        var tasks = scene.Require<DayTasksScene.Parts>();
        foreach (var (authored, task) in tasks.Tasks) authored.Bind(task, targets);

        var markers = scene.Require<MarkersHud.Parts>();
        var provider = root.AddComponent<WaypointsProvider>();
        provider.slotTemplate = markers.Template;
        provider.slotsParent = markers.Root;
        var waypoints = root.AddComponent<DayTasksWaypoints>();
        waypoints.dayTasksManager = tasks.Manager;
        waypoints.waypointsProvider = provider;
    }

    /// <summary>Each feature's things under the names the authored days use; a yard item by its item's asset name.</summary>
    private static DayTaskTargets Gather(SceneBuild scene, Transform highlighters)
    {
        var targets = new DayTaskTargets(highlighters);
        // The parent of the first plot stands for the whole field, so an empty plot list registers
        // no "Field". The piece list is a delegate, run only when the first highlighter of that
        // name is made.
        if (scene.Find<CropPlots>() is { Plots.Count: > 0 } crops && crops.Plots[0].Transform.Parent is { } field)
            // Round each bed only, not the weeds or the plant growing on it.
            targets.AddPlace("Field", field, () => [.. crops.Plots.Select(p => HighlightGlow.WorldPiece(p.GameObject, ModelLibrary.CropBed.Bounds))]);
        if (scene.Find<CropsInstaller.WaterSources>() is { } water)
        {
            // Places and water sources are kept in separate maps, so one name can serve both: the
            // marker uses the place, the refill task the source.
            targets.AddPlace("Well", water.Well.Transform);
            targets.AddWaterSource("Well", water.Well);
            targets.AddPlace("Pond", water.Pond.Transform);
            targets.AddWaterSource("Pond", water.Pond);
        }
        if (scene.Find<FarmhouseFurniture>() is { } furniture)
        {
            targets.AddPlace("Bed", furniture.Bed.Transform);
            targets.AddPlace("Oven", furniture.Oven.Transform);
        }
        // May be null, as may the other properties set directly below; unlike the named things,
        // these are not looked up by name and log nothing here.
        targets.Oven = scene.Find<Oven>();
        if (scene.Find<SellStallPlace>() is { } stall) targets.AddPlace("SellStall", stall.Stall.Transform);
        if (scene.Find<ChoppingWoodPlace>() is { } chopping)
        {
            targets.AddPlace("ChoppingStump", chopping.Transform);
            targets.AddInteractive("ChoppingStump", chopping.interactive);
        }
        if (scene.Find<ShopInstaller.Parts>() is { } shop)
        {
            targets.AddPlace("Phone", shop.Phone.Transform);
            targets.AddInteractive("Phone", shop.Phone);
            targets.AddShopTab("Items", shop.ProductsTab);
            targets.ShopUi = shop.Ui;
            targets.ShopView = shop.ProductsView;
        }
        if (scene.Find<UpgradesInstaller.Tab>() is { } upgrades)
        {
            targets.AddShopTab("Upgrades", upgrades.Panel);
            targets.UpgradesView = upgrades.View;
        }
        // Named by the file name of the display data's asset, so of two chests sharing that data
        // the later one takes the name.
        if (scene.Find<Inventory.ContainersInstaller.PlacedContainers>() is { } chests)
            foreach (var chest in chests.Containers)
                if (chest.GetDisplayData is { } display) targets.AddPlace(Path.GetFileName(display.AssetPath), chest.Transform);
        // Names count from 1 while the list counts from 0: trashObjects[0] is "Trash1". Reordering
        // the list therefore moves the names to other objects.
        if (scene.Find<TrashSaveLoad>() is { } trash)
            for (int i = 0; i < trash.trashObjects.Count; i++) targets.AddPlace($"Trash{i + 1}", trash.trashObjects[i].Transform);
        if (scene.Find<Inventory.InventoryInstaller.YardItems>() is { } yard)
            foreach (var item in yard.Items)
                if (item.configOnAwake is { } config && !targets.HasPlace(Path.GetFileName(config.AssetPath)))
                    targets.AddPlace(Path.GetFileName(config.AssetPath), item.Transform);
        if (scene.Find<PurchasablesInstaller.Parts>() is { } purchasables)
        {
            // Registers the name both as a purchasable and as a lit place; the tracker tells its
            // highlighter what the player aims at.
            targets.AddPurchasable("FieldExtension", purchasables.Field, purchasables.Tracker);
            targets.AddPurchasable("WestFence", purchasables.Fence, purchasables.Tracker);
            targets.AddPurchasable("Greenhouse", purchasables.Greenhouse, purchasables.Tracker);
        }
        // Spaces are dropped from the object's name, so one called "Dog House" would be registered
        // as "DogHouse"; renaming an object changes the name tasks must use.
        if (scene.Find<CustomizationInstaller.Objects>() is { } customization)
            foreach (var customizable in customization.Customizables)
                targets.AddCustomizable(customizable.Name.Replace(" ", ""), customizable, customization.Aim);
        targets.CustomizationUi = scene.Find<CustomizationInstaller.Parts>()?.Ui;
        targets.CustomizationManager = scene.Find<ItemsCustomizationManager>();
        if (scene.Find<PlayerInstaller.PlayerParts>()?.Player.GetComponent<PlayerData>() is { } player)
        {
            targets.Hand = player.selectedVolumeController;
            targets.Inventory = player.inventoryPresenter;
            // The cast yields null when the presenter's view is of another type, and the hotbar
            // highlighters then get no view.
            targets.Hotbar = player.inventoryPresenter._view as Inventory.InventoryView;
        }
        return targets;
    }
}
