/// <summary>One day of tasks. The day cycle numbers the authored days by their place in its list.</summary>
public sealed class DayData : Behaviour
{
    /// <summary>Not authored: 0 until the day cycle or the day generator sets it.</summary>
    public int DayIndex { get; set; }
}
