using Inventory;

/// <summary>
/// The player's side of selling: the station the player stands at, whether the stack in hand or the inventory's
/// bulk-sellable stacks can be sold there and for how much, and the two sales.
/// </summary>
public sealed class PlayerSeller : Behaviour
{
    public event Action? OnSellStationUpdatedEvent;
    public event Action? OnInHandProductsUpdatedEvent;
    public event Action? OnAnyProductUpdatedEvent;

    public SelectedVolumeController selectedVolumeController = null!;
    public InventoryPresenter inventoryPresenter = null!;

    [NonSerialized] private SellStation? _sellStation;

    public SellStation? GetStation => _sellStation.Exists() ? _sellStation : null;

    protected override void OnCreated()
    {
        selectedVolumeController.OnActiveVolumeUpdatedEvent += OnHandUpdated;
        inventoryPresenter.OnSlotUpdatedEvent += OnSlotUpdated;
    }

    protected override void OnDestroyed()
    {
        if (selectedVolumeController.Exists()) selectedVolumeController.OnActiveVolumeUpdatedEvent -= OnHandUpdated;
        if (inventoryPresenter.Exists()) inventoryPresenter.OnSlotUpdatedEvent -= OnSlotUpdated;
    }

    private void OnHandUpdated() => OnInHandProductsUpdatedEvent?.Invoke();

    private void OnSlotUpdated(InventorySlotData slot) => OnAnyProductUpdatedEvent?.Invoke();

    public void SetSellStation(SellStation sellStation)
    {
        _sellStation = sellStation;
        OnSellStationUpdatedEvent?.Invoke();
    }

    /// <summary>Only the current station is cleared: leaving an older one keeps the newest.</summary>
    public void ReSetSellStation(SellStation sellStation)
    {
        if (!ReferenceEquals(_sellStation, sellStation)) return;
        _sellStation = null;
        OnSellStationUpdatedEvent?.Invoke();
    }

    public bool CanSellItems(ItemsVolume? items, out int sellCost, bool excludeThoseThatCantBeSoldAll)
    {
        sellCost = 0;
        if (GetStation is not { } station || !items.IsValidAndNotEmpty()) return false;
        if (excludeThoseThatCantBeSoldAll && items!.ItemInstance!.Config.PriceConfig.DontSellOnSellAll) return false;
        sellCost = station.GetCostForItems(items!);
        return sellCost > 0;
    }

    public bool CanSellItemsInHand(out int sellCost) => CanSellItems(selectedVolumeController.GetCurrentVolume, out sellCost, false);

    public bool CanSellItemsInHand() => CanSellItemsInHand(out _);

    public void TrySellItemsInHand()
    {
        if (CanSellItemsInHand()) GetStation!.TrySellItems(selectedVolumeController.GetCurrentVolume!, false);
    }

    public bool CanSellAnyItemsAllowedToSellAll()
    {
        foreach (var slot in inventoryPresenter.GetModel.Slots)
            if (CanSellItems(slot.ItemsVolume, out int cost, true) && cost >= 1) return true;
        return false;
    }

    /// <summary>What a bulk sale would pay; stops at the largest int.</summary>
    public int GetSellAllItemsCost()
    {
        if (GetStation is not { } station) return 0;
        long total = 0;
        foreach (var slot in inventoryPresenter.GetModel.Slots)
        {
            var stack = slot.ItemsVolume;
            if (stack.IsValidAndNotEmpty() && !stack.ItemInstance!.Config.PriceConfig.DontSellOnSellAll) total += station.GetCostForItems(stack);
        }
        return SellStation.SaturatedPrice(total);
    }

    /// <summary>Each slot, in order, is its own sale with its own events.</summary>
    public void TrySellAllPossibleItems()
    {
        if (!CanSellAnyItemsAllowedToSellAll()) return;
        var station = GetStation!;
        foreach (var slot in inventoryPresenter.GetModel.Slots) station.TrySellItems(slot.ItemsVolume, true);
    }
}
