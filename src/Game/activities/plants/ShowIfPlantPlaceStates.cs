/*
 * Switches groups of objects on or off by comparing the plot's state with the one each group
 * names. It listens only while enabled, so enabling also refreshes at once to catch up with
 * changes missed meanwhile.
 */
namespace __Scipts.Plants_System;

/// <summary>Shows or hides object groups by the plot's state.</summary>
public sealed class ShowIfPlantPlaceStates : Behaviour
{
    public PlantPlaceContext? plantPlaceContext;
    public List<ShowIfPlantPlaceStateConfig> configs = new();

    protected override void OnEnabled()
    {
        if (!plantPlaceContext.Exists()) return;
        plantPlaceContext.OnStateChangedEvent += UpdateShowing;
        if (plantPlaceContext.GetCurrentState is not null) UpdateShowing();
    }

    protected override void OnDisabled()
    {
        if (plantPlaceContext is not null) plantPlaceContext.OnStateChangedEvent -= UpdateShowing;
    }

    public void UpdateShowing()
    {
        if (!plantPlaceContext.Exists()) return;
        int n = PlantPlaceContext.GetStateIndex(plantPlaceContext.GetCurrentState);
        // With EnableGroup off the test is reversed: a plot in another state gives false == false,
        // so the group is shown.
        foreach (var config in configs)
            StaticFunctions.SetActive(config.Targets, (n == (int)config.State) == config.EnableGroup);
    }
}
