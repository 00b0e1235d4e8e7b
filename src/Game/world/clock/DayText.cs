/// <summary>Shows "Day N" with the current day index; a change of language rewrites it at once.</summary>
public sealed class DayText : Behaviour
{
    public Text? dayText;

    protected override void OnEnabled()
    {
        DayCycleContext.OnDayUpdatedEvent += UpdateText;
        LocalizationManager.OnLanguageChangedEvent += UpdateText;
        UpdateText();
    }

    protected override void OnDisabled()
    {
        DayCycleContext.OnDayUpdatedEvent -= UpdateText;
        LocalizationManager.OnLanguageChangedEvent -= UpdateText;
    }

    public void UpdateText()
    {
        var cycle = DayCycleContext.Instance;
        if (!cycle.Exists() || !dayText.Exists()) return;
        dayText.Value = Format(cycle.CurrentDayIndex);
    }

    /// <summary>The localized word for day and the 0-based index, as stored.</summary>
    public static string Format(int dayIndex) => $"{StaticFunctions.Localized("Day", true)} {dayIndex}";
}
