using Inventory;

/// <summary>
/// While on, lights every slot of the view whose stack holds the expected item; evaluated only when switched, so
/// it does not follow later moves of the stack.
/// </summary>
public sealed class InventorySlotHighlighter : Highlighter
{
    public InventoryPresenter? presenter;
    public InventoryView? view;
    public ItemConfig? expectedItem;

    public override void UpdateHighlighter()
    {
        if (!view.Exists()) return;
        var slots = view.GetSlots;
        for (int i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            if (!slot.Exists() || slot.GetComponent<Highlightable>() is not { } highlightable) continue;
            highlightable.SetHighlightVisible(IsEnabled && HoldsExpectedItem(slot.Index));
        }
    }

    private bool HoldsExpectedItem(int index)
    {
        if (!presenter.Exists() || expectedItem is null) return false;
        var model = presenter.GetModel.Slots;
        if (index < 0 || index >= model.Count) return false;
        var stack = model[index].ItemsVolume;
        return stack.IsValidAndNotEmpty() && ReferenceEquals(stack.ItemInstance!.Config, expectedItem);
    }
}
