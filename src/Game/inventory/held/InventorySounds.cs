/*
 * Plays a preset on each of the holder's pick-up and release events while enabled; swapping
 * objects plays the drop sound first, since PickUp releases the old one before taking the new.
 */
namespace _Scripts.Inventory;

/// <summary>Sounds of taking a held object and of letting it go.</summary>
public sealed class InventorySounds : Behaviour
{
    public Inventory inventory = null!;
    public SoundPresetBase? pickUpSound;
    public SoundPresetBase? dropSound;

    protected override void OnEnabled()
    {
        inventory.OnPickedUp += PlayPickUp;
        inventory.OnReleased += PlayDrop;
    }

    protected override void OnDisabled()
    {
        // The holder may already be destroyed when this runs.
        if (!inventory.Exists()) return;
        inventory.OnPickedUp -= PlayPickUp;
        inventory.OnReleased -= PlayDrop;
    }

    private void PlayPickUp(ItemBase item) => pickUpSound?.TryPlay();

    private void PlayDrop(ItemBase item) => dropSound?.TryPlay();
}
