/*
 * Keeps a stack in Content and its optional view in step: Put fills the stack and refreshes the
 * view, while GetAll and Clear hide the view and hand the stack back.
 */
namespace Inventory;

/// <summary>One stack held under the pointer, with where it came from.</summary>
public sealed class InventoryHandBuffer : Behaviour
{
    public HandBufferView? _view;
    public readonly ItemsVolume Content = new();

    private ItemsVolumeSource? _source;

    public bool IsEmpty => Content.IsEmpty;

    public void Put(ItemsVolumeSource source, ItemsVolume itemsVolume)
    {
        _source = source;
        Put(itemsVolume);
    }

    /// <summary>
    /// Leaves the recorded source as it was, so adding to a held stack does not change its origin.
    /// </summary>
    public void Put(ItemsVolume itemsVolume)
    {
        if (Content.Put(itemsVolume) is { } back)
            Log.Error($"Buffer has leftovers. ID: {back.ItemInstance?.Config.ID}. Count: {back.Count}");
        if (!Content.IsEmpty && Content.ItemInstance is { } item) _view?.UpdateUI(item.Config.InventoryIcon, Content.Count);
    }

    public ItemsVolume? GetAll()
    {
        _view?.Clear();
        return Content.GetAll();
    }

    public ItemsVolume? Clear()
    {
        _source = null;
        return GetAll();
    }
}
