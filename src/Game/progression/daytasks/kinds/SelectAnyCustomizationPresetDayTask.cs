/*
 * Each change of selection in the customization panel triggers a fresh look at the selected
 * preset, so nothing is remembered between changes.
 */
namespace DayTasks;

/// <summary>Met while the customization panel has one of the object's looks selected, other than its default.</summary>
public sealed class SelectAnyCustomizationPresetDayTask : DayTask
{
    public ItemsCustomizationUi? itemsCustomizationUi;
    public Customizable? customizableObject;

    protected override void OnStartTrackingTask()
    {
        if (itemsCustomizationUi.Exists()) itemsCustomizationUi.OnSelectedPresetUpdatedEvent += RefreshIsCompleted;
    }

    protected override void OnStopTrackingTask()
    {
        if (itemsCustomizationUi is not null) itemsCustomizationUi.OnSelectedPresetUpdatedEvent -= RefreshIsCompleted;
    }

    protected override bool TaskCanBeCompleted()
    {
        if (!itemsCustomizationUi.Exists() || !customizableObject.Exists() || itemsCustomizationUi.GetSelectedPreset is not { } preset) return false;
        // Default is judged by preset and colour index together, availability by the preset alone;
        // a look missing from this object's available presets does not count.
        return !customizableObject.IsDefaultPreset(preset, itemsCustomizationUi.GetSelectedPresetColorIndex)
            && customizableObject.GetAvailablePresets.Contains(preset);
    }
}
