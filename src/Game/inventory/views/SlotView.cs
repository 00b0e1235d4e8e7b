/*
 * Shows one slot's content and turns a pointer click on it into a SlotInput. The owning view calls
 * Initialize to set the index, then UpdateUI or Clear as the content changes. Clicks travel the
 * other way, to that owner, and nothing here alters a stack.
 */
using System.Globalization;
using MyInput;

namespace Inventory;

/// <summary>One slot on screen: icon, count (none for a single unit), the item's small text and the selection mark.</summary>
public class SlotView : Behaviour, IPointerClickHandler
{
    public GameObject _itemBlock = null!;
    public Image _itemImage = null!;
    public Text _itemCountText = null!;
    public Text _itemDataText = null!;
    public GameObject _selectedMark = null!;

    private IInventoryView? _inventoryView;

    public int Index { get; set; }

    public void Initialize(IInventoryView inventoryView, int index)
    {
        _inventoryView = inventoryView;
        Index = index;
    }

    public void UpdateUI(Sprite? itemIcon, int itemCount, bool isSelected, string visibleData)
    {
        _itemBlock.SetActive(true);
        _itemImage.Sprite = itemIcon;
        // A count of 1 gives no text, 12 gives "12"; InventoryView sends empty stacks to Clear
        // instead.
        _itemCountText.Value = itemCount == 1 ? "" : itemCount.ToString(CultureInfo.InvariantCulture);
        _itemDataText.Value = visibleData;
        _selectedMark.SetActive(isSelected);
    }

    public void Clear()
    {
        // The icon and texts keep their last values; UpdateUI writes them again when the slot
        // fills.
        _itemBlock.SetActive(false);
        _selectedMark.SetActive(false);
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        // The modifier keys matter for the left button alone: a right click carries None even with
        // one held, and other buttons send nothing.
        var input = eventData.Button switch
        {
            PointerButton.Right => new SlotInput(Index, InputType.MouseRightClick, ActionModificator.None),
            PointerButton.Left => new SlotInput(Index, InputType.MouseLeftClick, GetActiveModificator()),
            _ => null,
        };
        if (input != null) _inventoryView?.OnSlotInput(input);
    }

    public ActionModificator GetActiveModificator()
    {
        var config = MyInputManager.InputConfig;
        // Checked before the half key, so with both held a single unit is taken. Without a
        // configuration the result is All.
        if (config != null && Input.GetKey(config.InventoryOneButton)) return ActionModificator.One;
        if (config != null && Input.GetKey(config.InventoryHalfButton)) return ActionModificator.Half;
        return ActionModificator.All;
    }
}
