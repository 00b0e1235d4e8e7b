/// <summary>The task kinds the authored days can name.</summary>
public enum DayTaskKind
{
    Plow,
    Plant,
    Water,
    Gather,
    Sell,
    Buy,
    CatchFish,
    GatherTrash,
    GoToSleep,
    Interact,
    OpenShopTab,
    RefuelOven,
    SelectItem,
    SelectShopProduct,
    UpgradePurchasable,
    UseWaterSource,
    BuyUpgrade,
    OpenContainer,
}
