/// <summary>The numbers a designer sets for the homestead's day cycle, its clock, its look changes and its music.</summary>
public sealed class DayCycleTuning : DataAsset
{
    public float dayDuration;
    public float nightDuration;
    public float startNextDayDelay;
    public float minEventsCooldown;
    public float bloodMoonDuration;
    public float bloodMoonChanceEachSecond;
    public List<int> daysToExcludeBloodMoon = new();
    public List<int> daysToForceIncludeBloodMoon = new();
    /// <summary>Minutes of the 24-hour clock at which the day and the night phases begin.</summary>
    public int dayStartTime;
    public int nightStartTime;
    /// <summary>Fraction of the gap to a new phase's fog, and to its sky and ambient light, closed per second.</summary>
    public float fogChangeSpeed;
    public float skyChangeSpeed;
    public float musicFadeSpeed;
    public float musicMaxVolume;
    /// <summary>Seconds the day panel stays up at start and at each new day.</summary>
    public float dayPanelShowTime;
}
