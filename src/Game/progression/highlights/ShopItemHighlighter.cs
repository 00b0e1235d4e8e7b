/// <summary>Lights the shop's slots of one product while on; other slots are left alone.</summary>
public sealed class ShopItemHighlighter : Highlighter
{
    public ItemsShopView? shopView;
    public ItemsShopProduct? product;

    public override void UpdateHighlighter()
    {
        if (!shopView.Exists()) return;
        var slots = shopView.SlotViews;
        for (int i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            if (!slot.Exists() || !ReferenceEquals(slot.GetProduct, product)) continue;
            if (slot.GetComponent<Highlightable>() is { } highlightable) highlightable.SetHighlightVisible(IsEnabled);
        }
    }
}
