/// <summary>The shop window's upgrade tab: one slot per upgrade, made once before its first frame and refreshed on
/// every level set while it is enabled.</summary>
public sealed class UpgradesView : Behaviour
{
    public ShopUi shopUi = null!;
    public UpgradesManager upgradesManager = null!;
    public SingleUpgradeViewSlotsProvider upgradeViewSlotsProvider = null!;

    public List<SingleUpgradeView> SlotViews => upgradeViewSlotsProvider.GetSlots;

    protected override void OnStart() => InitializeUi();

    protected override void OnEnabled()
    {
        BaseUpgradeSetup.OnAnyUpgradeUpdatedEvent += UpdateAllUi;
        UpdateAllUi();
    }

    protected override void OnDisabled() => BaseUpgradeSetup.OnAnyUpgradeUpdatedEvent -= UpdateAllUi;

    public void InitializeUi()
    {
        var upgrades = upgradesManager.GetUpgrades;
        var slots = upgradeViewSlotsProvider.RequestSlots(upgrades.Count);
        for (int i = 0; i < slots.Count; i++) slots[i].Initialize(upgradesManager, upgrades[i], shopUi);
    }

    public void UpdateAllUi()
    {
        foreach (var slot in SlotViews) slot.UpdateUI();
    }
}
