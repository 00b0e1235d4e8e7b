/// <summary>Builds a generated day from the authored day template.</summary>
public sealed class ProceduralTasksGenerator : Behaviour
{
    public DayData? dayTemplate;

    /// <summary>A new root day with the given index, or null (and a logged error) without a template.</summary>
    public DayData? CreateDayData(int dayIndex)
    {
        if (!dayTemplate.Exists())
        {
            Log.Error($"No day template to generate day {dayIndex}.", this);
            return null;
        }
        var copy = Runtime.Current.Instantiate(dayTemplate.GameObject);
        copy.SetActive(true);
        var day = copy.GetComponent<DayData>()!;
        day.DayIndex = dayIndex;
        return day;
    }
}
