/*
 * Derives its progress from the present look of the listed objects instead of counting events, so
 * changing one object twice cannot count twice. Preset changes on those objects trigger the
 * refresh while the task is tracked.
 */
using System.Globalization;

namespace DayTasks;

/// <summary>Met while at least <see cref="expectedCount"/> of the listed objects wear a look other than their default.</summary>
public sealed class CustomizeCustomizableDayTask : DayTask
{
    public List<Customizable> customizableObject = new();
    public int expectedCount = 1;

    public int CustomizedCount
    {
        get
        {
            int count = 0;
            // An object with no selected preset does not count, nor does one put back to its
            // default, so the number can fall again.
            foreach (var customizable in customizableObject)
                if (customizable.Exists() && customizable.GetSelectedPreset != null && !customizable.CurrentPresetIsTheDefaultOne()) count++;
            return count;
        }
    }

    protected override void OnStartTrackingTask()
    {
        foreach (var customizable in customizableObject)
            if (customizable.Exists()) customizable.OnPresetUpdatedEvent += RefreshIsCompleted;
    }

    protected override void OnStopTrackingTask()
    {
        // Tests only for null, so the handler is also removed from objects that no longer pass
        // Exists.
        foreach (var customizable in customizableObject)
            if (customizable is not null) customizable.OnPresetUpdatedEvent -= RefreshIsCompleted;
    }

    protected override bool TaskCanBeCompleted() => CustomizedCount >= expectedCount;

    public override string GetProgressInfo() =>
        string.Format(CultureInfo.InvariantCulture, "{0}/{1}", CustomizedCount, expectedCount);
}
