using Inventory;

namespace DayTasks;

/// <summary>
/// Done when a container of the given kind is opened. Its goal is always met: a refresh would complete it at once,
/// so the authored task switches refreshing off.
/// </summary>
public sealed class OpenContainerDayTask : DayTask
{
    public ItemsContainerDisplayData? containerData;

    protected override void OnStartTrackingTask() => ContainersManager.OnContainerOpenedEvent += OnContainerOpened;
    protected override void OnStopTrackingTask() => ContainersManager.OnContainerOpenedEvent -= OnContainerOpened;

    private void OnContainerOpened(ItemsContainer container)
    {
        if (container.Exists() && containerData is not null && ReferenceEquals(container.GetDisplayData, containerData)) IsCompleted = true;
    }
}
