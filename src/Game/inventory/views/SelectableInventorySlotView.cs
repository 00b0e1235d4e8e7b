namespace Inventory;

/// <summary>A hotbar entry on a slot view: shows one set of objects while its slot is in hand, another otherwise.</summary>
public sealed class SelectableInventorySlotView : Behaviour, IPointerClickHandler
{
    public SlotView slotView = null!;
    public List<GameObject> showIfSelected = [];
    public List<GameObject> showIfNotSelected = [];
    /// <summary>Left empty when the entry takes its taps through its own click handler, so a tap counts once.</summary>
    public Button? slotButton;

    private SelectableInventoryView? _inventoryView;

    public int Index { get; set; }

    protected override void OnStart()
    {
        if (slotButton != null) slotButton.OnClick += OnSlotClicked;
    }

    public void Initialize(SelectableInventoryView inventoryView, int index)
    {
        _inventoryView = inventoryView;
        Index = index;
    }

    public void OnPointerClick(PointerEventData eventData) => OnSlotClicked();

    public void OnSlotClicked() => _inventoryView?.OnSlotClicked(Index);

    public void UpdateSlot(bool isSelected)
    {
        StaticFunctions.SetActive(showIfSelected, isSelected);
        StaticFunctions.SetActive(showIfNotSelected, !isSelected);
    }
}
