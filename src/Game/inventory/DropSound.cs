/*
 * Listens to the dropper only while enabled and tries the sound once per drop event; with no
 * preset assigned, the event passes silently.
 */
namespace Inventory;

/// <summary>Plays a sound for every dropped unit.</summary>
public sealed class DropSound : Behaviour
{
    public InventoryItemsDropper inventoryItemsDropper = null!;
    public SoundPresetBase? dropSound;

    protected override void OnEnabled() => inventoryItemsDropper.OnDropEvent += Play;

    protected override void OnDisabled() => inventoryItemsDropper.OnDropEvent -= Play;

    private void Play() => dropSound?.TryPlay();
}
