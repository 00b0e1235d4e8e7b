using System.Globalization;
using __Scipts.Plants_System;

namespace DayTasks;

/// <summary>Counts a crop-plot action on any plant, or on the expected kinds, toward <see cref="expectedActionsCount"/>.</summary>
public abstract class PlantActionDayTask : DayTask
{
    public bool isAnyPlant = true;
    public List<PlantConfig> expectedPlants = new();
    public int expectedActionsCount = 1;

    [NonSerialized]
    private int _actionsMade;

    public int ActionsMade => _actionsMade;

    public void SetExpectedPlants(List<PlantConfig> plants) => expectedPlants = plants;

    protected override bool TaskCanBeCompleted() => _actionsMade >= expectedActionsCount;

    public override string GetProgressInfo() =>
        string.Format(CultureInfo.InvariantCulture, "{0}/{1}", _actionsMade, expectedActionsCount);

    public override string GetDefaultTitle()
    {
        if (isAnyPlant || expectedPlants.Count == 0) return StaticFunctions.Localized(GetAnyPlantTaskTitle(), true);
        var first = expectedPlants[0];
        string name = first is null ? "" : StaticFunctions.Localized(first.GetName, true);
        return StaticFunctions.Localized(GetRawTaskTitle(), true) + " - " + name;
    }

    public virtual string GetAnyPlantTaskTitle() => "Plant anything";

    public virtual string GetRawTaskTitle() => "Plant anything";

    public override string GetSaveData() => _actionsMade.ToString(CultureInfo.InvariantCulture);

    /// <summary>A blank text keeps the count; one that is not a whole number too (with a logged error).</summary>
    public override void LoadFromSaveData(string data)
    {
        if (string.IsNullOrWhiteSpace(data)) return;
        if (int.TryParse(data, NumberStyles.Integer, CultureInfo.InvariantCulture, out int count)) _actionsMade = count;
        else Log.Error($"Stored progress '{data}' of {Name} is not a count; it starts from {_actionsMade}.", this);
    }

    /// <summary>An action on a plant kind: counts when any plant counts or the kind is expected.</summary>
    protected void OnPlantAction(PlantConfig? plant)
    {
        if (!isAnyPlant && (plant is null || !expectedPlants.Contains(plant))) return;
        _actionsMade++;
        RefreshIsCompleted();
    }

    /// <summary>An action without a plant (digging) counts only when any plant counts.</summary>
    protected void OnPlantlessAction()
    {
        if (!isAnyPlant) return;
        _actionsMade++;
        RefreshIsCompleted();
    }
}
