/*
 * Compares the item in the active inventory volume with one configured tool, at start and on each
 * change of that volume, and sets the registered HUD objects active or inactive to match.
 */
using Inventory;

/// <summary>Shows every customization interface object exactly while the customization tool is in hand.</summary>
public sealed class CustomizationInterfaceToggle : Behaviour
{
    public SelectedVolumeController selectedVolumeController = null!;
    public ItemConfig expectedConfig = null!;

    /// <summary>
    /// True only once OnStart has subscribed, so OnDestroyed does not unsubscribe a component that
    /// never started.
    /// </summary>
    [NonSerialized] private bool _listening;

    protected override void OnStart()
    {
        selectedVolumeController.OnActiveVolumeUpdatedEvent += UpdateVisibility;
        _listening = true;
        // The event reports only later changes, so the first state is set here.
        UpdateVisibility();
    }

    protected override void OnDestroyed()
    {
        if (_listening && selectedVolumeController.Exists()) selectedVolumeController.OnActiveVolumeUpdatedEvent -= UpdateVisibility;
    }

    public void UpdateVisibility()
    {
        var held = selectedVolumeController.GetCurrentVolume;
        // The emptiness check must come first, because ItemInstance is then read without a null
        // check.
        bool shown = held != null && held.IsValidAndNotEmpty() && held.ItemInstance!.Config == expectedConfig;
        foreach (var ui in StaticObjectsRegistry<CustomizationInterface>.GetObjectsList)
            if (ui.Exists()) ui.GameObject.SetActive(shown);
    }
}
