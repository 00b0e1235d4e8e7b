using Inventory;

/// <summary>
/// The homestead's day tasks as the designer sets them ("DayTasks/HomesteadDays"): the authored days in order, the
/// seeds the generated days ask for, and the planting, harvesting and selling tasks every generated day copies.
/// </summary>
public sealed class DayTasksContent : DataAsset
{
    [Required] public List<AuthoredDay> days = new();
    [Required] public List<SeedContainerConfig> seedsToGenerate = new();
    public AuthoredDayTask generatedPlantTask = new() { kind = DayTaskKind.Plant, isAnyPlant = false };
    public AuthoredDayTask generatedGatherTask = new() { kind = DayTaskKind.Gather, isAnyPlant = false };
    public AuthoredDayTask generatedSellTask = new() { kind = DayTaskKind.Sell };
}
