/*
 * Displays the icon and count that InventoryHandBuffer passes to UpdateUI, then moves the holder
 * to the pointer every frame until Clear hides it.
 */
using System.Globalization;
using Inventory;

/// <summary>The hand buffer's icon and count, following the pointer while it holds something.</summary>
public sealed class HandBufferView : Behaviour
{
    public GameObject _viewHolder = null!;
    public Image _itemImage = null!;
    public Text _countText = null!;

    private bool _isActive;

    public void UpdateUI(Sprite? icon, int count)
    {
        _isActive = true;
        _viewHolder.SetActive(true);
        _itemImage.Sprite = icon;
        _countText.Value = count.ToString(CultureInfo.InvariantCulture);
    }

    public void Clear()
    {
        _isActive = false;
        _viewHolder.SetActive(false);
    }

    protected override void OnUpdate()
    {
        // Skipped while hidden; a holder without a RectTransform is shown but stays where it is.
        if (_isActive && _viewHolder.GetComponent<RectTransform>() is { } rect) rect.ScreenPosition = Input.MousePosition;
    }
}
