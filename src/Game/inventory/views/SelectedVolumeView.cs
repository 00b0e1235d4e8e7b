/*
 * Two triggers, a change of the selected stack and a change of language, lead to the same Refresh.
 * Both are followed from OnEnabled to OnDisabled, and the extra Refresh on enabling catches up
 * with what changed in between.
 */
namespace Inventory;

/// <summary>The name of the item in hand, in the current language; its panel hides while the hand is empty.</summary>
public sealed class SelectedVolumeView : Behaviour
{
    public SelectedVolumeController selectedVolumeController = null!;
    public Text objectNameText = null!;
    public GameObject objectNamePanel = null!;

    protected override void OnEnabled()
    {
        selectedVolumeController.OnActiveVolumeUpdatedEvent += Refresh;
        LocalizationManager.OnLanguageChangedEvent += Refresh;
        Refresh();
    }

    protected override void OnDisabled()
    {
        selectedVolumeController.OnActiveVolumeUpdatedEvent -= Refresh;
        // The event is static and outlives this view; while attached, it would keep calling
        // Refresh on it.
        LocalizationManager.OnLanguageChangedEvent -= Refresh;
    }

    private void Refresh()
    {
        var stack = selectedVolumeController.GetCurrentVolume;
        // Guards the forced non-null reads below: the stack's item is read only when this is true.
        bool shown = stack.IsValidAndNotEmpty();
        objectNamePanel.SetActive(shown);
        objectNameText.Value = shown ? StaticFunctions.Localized(stack!.ItemInstance!.Config.PublicName, true) : "";
    }
}
