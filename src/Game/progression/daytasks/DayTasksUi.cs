/// <summary>The HUD's list of the tracked day's visible tasks, one line each, rebuilt whenever the list changes.</summary>
public sealed class DayTasksUi : Behaviour
{
    public DayTasksManager? dayTasksManager;
    public SlotsProvider<DayTaskUiSlot>? slotsProvider;

    protected override void OnCreated()
    {
        if (dayTasksManager.Exists()) dayTasksManager.OnTasksChangedEvent += UpdateUI;
        LocalizationManager.OnLanguageChangedEvent += RetitleLines;
    }

    protected override void OnDestroyed()
    {
        if (dayTasksManager is not null) dayTasksManager.OnTasksChangedEvent -= UpdateUI;
        LocalizationManager.OnLanguageChangedEvent -= RetitleLines;
    }

    // Only the texts: a rebuild would hide the lines of tasks done meanwhile.
    private void RetitleLines()
    {
        if (!slotsProvider.Exists()) return;
        foreach (var slot in slotsProvider.GetSlots)
            if (slot.Exists()) slot.UpdateUi();
    }

    public void UpdateUI()
    {
        if (!dayTasksManager.Exists() || !slotsProvider.Exists()) return;
        var visible = dayTasksManager.GetCurrentTasks.Where(t => t.Exists() && t.IsVisible).ToList();
        var slots = slotsProvider.RequestSlots(visible.Count);
        for (int i = 0; i < visible.Count && i < slots.Count; i++) slots[i].Initialize(visible[i]);
    }
}
