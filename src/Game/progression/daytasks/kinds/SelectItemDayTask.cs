/*
 * Follows the player's active volume and, at each update, compares the config of the stack it
 * holds with the expected item.
 */
using Inventory;

namespace DayTasks;

/// <summary>Met while the item in hand is the expected one.</summary>
public sealed class SelectItemDayTask : DayTask
{
    public SelectedVolumeController? selectedVolumeController;
    public ItemConfig? expectedItem;

    protected override void OnStartTrackingTask()
    {
        if (selectedVolumeController.Exists()) selectedVolumeController.OnActiveVolumeUpdatedEvent += RefreshIsCompleted;
    }

    protected override void OnStopTrackingTask()
    {
        if (selectedVolumeController is not null) selectedVolumeController.OnActiveVolumeUpdatedEvent -= RefreshIsCompleted;
    }

    protected override bool TaskCanBeCompleted()
    {
        if (!selectedVolumeController.Exists() || expectedItem is null) return false;
        var stack = selectedVolumeController.GetCurrentVolume;
        // The stack test comes first because the item instance and its config are dereferenced
        // after it; the match is by reference, not by equal contents.
        return stack.IsValidAndNotEmpty() && ReferenceEquals(stack!.ItemInstance!.Config, expectedItem);
    }
}
