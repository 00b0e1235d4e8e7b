namespace Inventory;

/// <summary>Container slots are not taken in hand by the number keys, so their key labels stay blank.</summary>
public sealed class SlotKeysHidden : Behaviour
{
    public InventoryView view = null!;

    protected override void OnCreated() => view.OnReInitializedEvent += Hide;

    protected override void OnDestroyed()
    {
        if (view.Exists()) view.OnReInitializedEvent -= Hide;
    }

    private void Hide()
    {
        foreach (var slot in view.GetSlots)
            if (slot.GetComponent<SlotKeyLabel>() is { } key)
            {
                key.Enabled = false;
                key.label.Value = "";
            }
    }
}
