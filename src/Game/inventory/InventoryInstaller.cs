namespace Inventory;

/// <summary>
/// The inventory's part of the homestead: the loose items placed in the yard, which it provides. The player's own
/// inventory, hotbar and hand come with the player (its registry names them); both read "Tuning/Inventory".
/// </summary>
public sealed class InventoryInstaller : IFeatureInstaller
{
    /// <summary>The loose items the yard starts with, in the tuning's order.</summary>
    public sealed record YardItems(IReadOnlyList<WorldItemObject> Items);

    public void Install(SceneBuild scene)
    {
        ItemAssets.EnsureRegistered(Runtime.Current.Assets);
        var items = new List<WorldItemObject>();
        foreach (var placed in SceneBuild.Load<InventoryTuning>(PlayerInventoryBuilder.TuningPath).yardItems)
        {
            if (placed.item?.WorldItemTemplate is not { } template) continue;
            var item = Runtime.Current.Instantiate(template.GameObject, placed.position, Rotations.Euler(0, placed.yaw, 0)).GetComponent<WorldItemObject>()!;
            // Made with the scene, so they are not stored: they come back at every launch.
            item.initializeOnAwake = true;
            item.configOnAwake = placed.item;
            items.Add(item);
        }
        scene.Provide(new YardItems(items));
    }
}
