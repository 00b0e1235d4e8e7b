using _Scripts.State_Machine;

/// <summary>Shows the scene objects of the current phase: lit windows at night, the red moon in a blood moon.</summary>
public sealed class DayCycleSceneChanger : Behaviour
{
    public DayCycleContext? dayContext;
    public List<GameObject> showDuringDay = new();
    public List<GameObject> showDuringNight = new();
    public List<GameObject> showDuringBloodMoon = new();

    protected override void OnStart()
    {
        if (!dayContext.Exists()) return;
        dayContext.OnStateChangedTo += UpdateScene;
        UpdateScene(dayContext.GetCurrentState);
    }

    protected override void OnDestroyed()
    {
        if (dayContext is not null) dayContext.OnStateChangedTo -= UpdateScene;
    }

    /// <summary>Later lists win for an object listed twice; with no state every list is hidden.</summary>
    public void UpdateScene(State? forState)
    {
        StaticFunctions.SetActive(showDuringDay, forState is DayState);
        StaticFunctions.SetActive(showDuringNight, forState is NightState);
        StaticFunctions.SetActive(showDuringBloodMoon, forState is BloodMoonState);
    }
}
