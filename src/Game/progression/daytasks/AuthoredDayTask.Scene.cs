/*
 * Connects a built task to the scene, looking up the record's names and assets through
 * DayTaskTargets. Bind first adds the waypoints and highlighters that any kind of task may have,
 * then BindKind fills the fields particular to one task type. Both add to the task's collections
 * without clearing them, so a task should be bound once.
 */
using DayTasks;

public sealed partial class AuthoredDayTask
{
    /// <summary>Gives the built task the scene things this record names; what cannot be found is left out.</summary>
    public void Bind(DayTask task, DayTaskTargets scene)
    {
        foreach (var name in targets)
            if (scene.Place(name) is { } place) task.waypointTargets.Add(place);
        foreach (var name in highlight)
            if (scene.Highlighter(name) is { } highlighter) task.highlighters.Add(highlighter);
        // Products, upgrades, presets and items are direct references rather than names, so only
        // empty entries are skipped and the highlighter returned is added as it is.
        foreach (var shopProduct in highlightProducts)
            if (shopProduct is not null) task.highlighters.Add(scene.ProductHighlighter(shopProduct));
        foreach (var upgrade in highlightUpgrades)
            if (upgrade is not null) task.highlighters.Add(scene.UpgradeHighlighter(upgrade));
        // All presets of one task share a single colour index.
        foreach (var preset in highlightPresets)
            if (preset is not null) task.highlighters.Add(scene.PresetHighlighter(preset, highlightPresetColorIndex));
        foreach (var item in highlightItems)
            if (item is not null) task.highlighters.Add(scene.ItemHighlighter(item));
        BindKind(task, scene);
    }

    private void BindKind(DayTask task, DayTaskTargets scene)
    {
        // Goes by the built task's type rather than by kind, which gives each case its typed
        // fields; a type without a case gets nothing beyond what Bind added.
        switch (task)
        {
            case InteractDayTask t:
                foreach (var name in interactTargets)
                    if (scene.Interactive(name) is { } interactive) t.interactTargets.Add(interactive);
                break;
            case OpenShopTabDayTask t:
                t.shopUi = scene.ShopUi;
                t.tab = scene.ShopTab(tab);
                break;
            case RefuelOvenDayTask t:
                t.oven = scene.Oven;
                break;
            case SelectItemDayTask t:
                t.selectedVolumeController = scene.Hand;
                break;
            case SelectShopProductDayTask t:
                t.shopUi = scene.ShopUi;
                break;
            case UpgradePurchasableDayTask t:
                // Names that are not found are dropped, so the task may hold fewer objects than
                // the record has names: three names with one unknown leave two.
                foreach (var name in purchasables)
                    if (scene.Purchasable(name) is { } purchasable) t.purchasableObjects.Add(purchasable);
                break;
            case UseWaterSourceDayTask t:
                // A single target is assigned directly, so the field takes whatever the lookup
                // returns.
                t.targetSource = scene.WaterSource(waterSource);
                break;
            case CustomizeCustomizableDayTask t:
                foreach (var name in customizables)
                    if (scene.Customizable(name) is { } found) t.customizableObject.Add(found);
                break;
            case SelectAnyCustomizationPresetDayTask t:
                t.itemsCustomizationUi = scene.CustomizationUi;
                t.customizableObject = scene.Customizable(customizable);
                break;
            case StartItemCustomizationDayTask t:
                t.itemsCustomizationManager = scene.CustomizationManager;
                t.customizableObject = scene.Customizable(customizable);
                break;
        }
    }
}
