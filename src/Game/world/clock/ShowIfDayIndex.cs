/// <summary>Shows objects only on one day (or, with <see cref="hideIfIndex"/>, on every other day).</summary>
public sealed class ShowIfDayIndex : Behaviour
{
    public DayCycleContext? context;
    public int dayIndex;
    public List<GameObject> objectsToShow = new();
    public bool hideIfIndex;

    protected override void OnCreated()
    {
        if (context.Exists()) context.OnCurrentDayUpdatedEvent += UpdateActiveState;
    }

    protected override void OnDestroyed()
    {
        if (context is not null) context.OnCurrentDayUpdatedEvent -= UpdateActiveState;
    }

    /// <summary>
    /// The index may have been set before this object subscribed, so the state is also applied once
    /// at start.
    /// </summary>
    protected override void OnStart() => UpdateActiveState();

    public void UpdateActiveState()
    {
        if (!context.Exists()) return;
        bool isDay = context.CurrentDayIndex == dayIndex;
        // With dayIndex 3, the objects show only on day 3; with hideIfIndex also set, they show on
        // every day but 3.
        StaticFunctions.SetActive(objectsToShow, hideIfIndex ? !isDay : isDay);
    }
}
