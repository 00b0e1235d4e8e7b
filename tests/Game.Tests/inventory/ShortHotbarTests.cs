/*
 * Checks that selection display copes with a model larger than its hotbar. The view is bound to a
 * separate six-slot owner, while the hotbar follows the real player presenter, whose model is then
 * grown to seven slots. Selecting a slot afterwards must still light the matching view.
 */
using Inventory;

namespace Game.Tests.Inventory;

/// <summary>A hotbar that wraps fewer slot views than the player's model has slots.</summary>
public sealed class ShortHotbarTests : IDisposable
{
    private readonly InventoryPlayerFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>An owner of six slots that a view can show.</summary>
    private sealed class SixSlots : IInventoryPresenter
    {
        public InventoryModel GetModel { get; } = new(6);
        public void OnSlotInput(SlotInput slotInput) { }
    }

    [Fact]
    public void A_model_slot_without_a_hotbar_entry_is_logged_and_the_others_still_update()
    {
        SelectableInventoryView hotbar;
        InventoryView view;
        using (_f.Runtime.DeferCreation())
        {
            // The references are assigned inside the deferred block so that they are in place
            // before the components start up.
            var go = new GameObject("Short Hotbar");
            var provider = go.AddComponent<SlotViewsProvider>();
            provider.slotTemplate = Assets.Load<SlotView>(InventoryHudBuilder.SlotTemplatePath)!;
            provider.slotsParent = go.Transform;
            view = go.AddComponent<InventoryView>();
            view.slotsProvider = provider;
            hotbar = go.AddComponent<SelectableInventoryView>();
            hotbar.inventoryPresenter = _f.Presenter;
            hotbar.selectedVolumeController = _f.Hand;
            hotbar.inventoryView = view;
        }
        view.Bind(new SixSlots());
        _f.Model.SetSlotsCount(7);
        _f.Runtime.Step(InventoryPlayerFixture.Dt);

        _f.Hand.SetNewVolume(_f.Slot(1));

        // The seventh model slot has index 6, but six views end at index 5, so that slot is logged
        // and skipped.
        Assert.True(_f.Runtime.Logger.Contains(LogLevel.Info, "UP 6 | 6"));
        Assert.True(view.GetSlots[1].GetComponent<SelectableInventorySlotView>()!.showIfSelected[0].ActiveSelf);
    }
}
