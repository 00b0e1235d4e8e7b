public sealed partial class AuthoredDayTask
{
    /// <summary>
    /// What the designer left out or set so that the task could never be met, or would be met the moment it is
    /// tracked. A generated day's template gets its plants or fish from the generator.
    /// </summary>
    public IEnumerable<string> Problems(bool generated = false)
    {
        // The checks run lazily, as the caller enumerates, and one task can yield several
        // problems. A kind without a case, or whose guard does not hold, yields none.
        switch (kind)
        {
            case DayTaskKind.Plow or DayTaskKind.Plant or DayTaskKind.Water or DayTaskKind.Gather:
                if (expectedActionsCount < 1) yield return $"expectedActionsCount {expectedActionsCount} must be at least 1";
                // Only this check is waived for a generated template, whose plants are filled in
                // later; the action count is still checked.
                if (!isAnyPlant && expectedPlants.Count == 0 && !generated) yield return "expects no plant (set isAnyPlant or expectedPlants)";
                // Applies even when expectedPlants is filled. A digging task with neither
                // isAnyPlant nor plants is reported twice, here and by the check above, unless it
                // is generated.
                if (kind == DayTaskKind.Plow && !isAnyPlant) yield return "digging carries no plant, so only isAnyPlant can count it";
                break;
            case DayTaskKind.Sell:
                if (targetSellCount < 1) yield return $"targetSellCount {targetSellCount} must be at least 1";
                if (!canSellAnything && expectedItems.Count == 0) yield return "expects no item (set canSellAnything or expectedItems)";
                break;
            case DayTaskKind.Buy:
                if (expectedCount < 1) yield return $"expectedCount {expectedCount} must be at least 1";
                if (!isAnyProduct && products.Count == 0) yield return "expects no product (set isAnyProduct or products)";
                break;
            case DayTaskKind.CatchFish:
                if (expectedCount < 1) yield return $"expectedCount {expectedCount} must be at least 1";
                if (!isAnyFish && catchTargets.Count == 0 && !generated) yield return "expects no fish (set isAnyFish or catchTargets)";
                break;
            case DayTaskKind.GatherTrash or DayTaskKind.UpgradePurchasable:
                if (expectedCount < 1) yield return $"expectedCount {expectedCount} must be at least 1";
                // Compares the number of names, not of objects found: two names with an
                // expectedCount of 3 are reported. Gathering trash names no objects, so it has
                // only the count check.
                if (kind == DayTaskKind.UpgradePurchasable && purchasables.Count < expectedCount)
                    yield return $"names {purchasables.Count} purchasables, fewer than expectedCount {expectedCount}";
                break;
            case DayTaskKind.GoToSleep or DayTaskKind.OpenContainer:
                if (kind == DayTaskKind.OpenContainer && containerData is null) yield return "names no containerData";
                // Two settings pass: dontRefreshIsCompleted alone, or
                // dontRefreshIsCompletedOnStartTracking as long as refreshOnAnyTaskCompleted is
                // off. With the last two both on, the task is reported unless
                // dontRefreshIsCompleted is set as well.
                if (!settings.dontRefreshIsCompleted && (!settings.dontRefreshIsCompletedOnStartTracking || settings.refreshOnAnyTaskCompleted))
                    yield return "would be done the moment it is tracked: set settings.dontRefreshIsCompleted";
                break;
            case DayTaskKind.Interact:
                if (interactTargets.Count == 0) yield return "names nothing to use (interactTargets)";
                // The count matters only when not all targets are needed; otherwise it may stay 0.
                if (shouldNotInteractWithAll && interactTargetsCount < 1) yield return $"interactTargetsCount {interactTargetsCount} must be at least 1";
                break;
            // The guard is part of the case, so a task that does name its tab matches nothing here
            // and passes.
            case DayTaskKind.OpenShopTab when string.IsNullOrWhiteSpace(tab):
                yield return "names no tab";
                break;
            case DayTaskKind.SelectItem when expectedItem is null:
                yield return "names no expectedItem";
                break;
            // isUpgradeProduct decides which of the two fields is required, and the other is not
            // looked at. With it on, a missing upgradeSetup is reported even if product is set.
            case DayTaskKind.SelectShopProduct when isUpgradeProduct ? upgradeSetup is null : product is null:
                yield return isUpgradeProduct ? "names no upgradeSetup" : "names no product";
                break;
            case DayTaskKind.CustomizeCustomizable:
                if (expectedCount < 1) yield return $"expectedCount {expectedCount} must be at least 1";
                if (customizables.Count < expectedCount) yield return $"names {customizables.Count} customizables, fewer than expectedCount {expectedCount}";
                break;
            // The guard covers both kinds, since the pattern is matched as a whole before it is
            // tested; a name of blanks counts as missing.
            case DayTaskKind.SelectAnyCustomizationPreset or DayTaskKind.StartItemCustomization when string.IsNullOrWhiteSpace(customizable):
                yield return "names no customizable";
                break;
            case DayTaskKind.BuyUpgrade when !isAnyUpgrade && upgradeSetup is null:
                yield return "names no upgrade (set isAnyUpgrade or upgradeSetup)";
                break;
            case DayTaskKind.UseWaterSource when string.IsNullOrWhiteSpace(waterSource):
                yield return "names no waterSource";
                break;
        }
    }
}
