/*
 * Re-tests the customization manager's current object each time it changes; the goal is a present
 * state, so moving on to another object makes the test false again.
 */
namespace DayTasks;

/// <summary>Met while the given object is the one being customized.</summary>
public sealed class StartItemCustomizationDayTask : DayTask
{
    public ItemsCustomizationManager? itemsCustomizationManager;
    public Customizable? customizableObject;

    protected override void OnStartTrackingTask()
    {
        if (itemsCustomizationManager.Exists()) itemsCustomizationManager.OnCurrentCustomizableChangedEvent += RefreshIsCompleted;
    }

    protected override void OnStopTrackingTask()
    {
        if (itemsCustomizationManager is not null) itemsCustomizationManager.OnCurrentCustomizableChangedEvent -= RefreshIsCompleted;
    }

    /// <summary>
    /// Both must exist before the reference comparison, so an unset object cannot match a manager
    /// with nothing being customized.
    /// </summary>
    protected override bool TaskCanBeCompleted() =>
        itemsCustomizationManager.Exists() && customizableObject.Exists()
        && ReferenceEquals(itemsCustomizationManager.GetCurrentCustomizable, customizableObject);
}
