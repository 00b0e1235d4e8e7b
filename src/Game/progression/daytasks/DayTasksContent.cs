using DayTasks;
using Inventory;

/// <summary>
/// The homestead's day tasks as the designer sets them ("DayTasks/HomesteadDays"): the authored days in order, the
/// seeds and fish the generated days ask for, and the planting, harvesting, fishing and selling tasks every
/// generated day copies.
/// </summary>
public sealed class DayTasksContent : DataAsset
{
    [Required] public List<AuthoredDay> days = new();
    [Required] public List<SeedContainerConfig> seedsToGenerate = new();
    [Required] public List<FishConfig> fishToCatch = new();
    public AuthoredDayTask generatedPlantTask = new() { kind = DayTaskKind.Plant, isAnyPlant = false };
    public AuthoredDayTask generatedGatherTask = new() { kind = DayTaskKind.Gather, isAnyPlant = false };
    public AuthoredDayTask generatedCatchTask = new() { kind = DayTaskKind.CatchFish };
    public AuthoredDayTask generatedSellTask = new() { kind = DayTaskKind.Sell };

    /// <summary>Every task's own faults, named by day and place; the generated templates by their role.</summary>
    public override IEnumerable<string> ContentProblems()
    {
        for (int d = 0; d < days.Count; d++)
            for (int t = 0; t < (days[d]?.tasks.Count ?? 0); t++)
                foreach (var problem in days[d].tasks[t]?.Problems() ?? ["is empty"])
                    yield return $"{AssetPath}.days[{d}].tasks[{t}]: {problem}";
        foreach (var (name, task, kind) in new[]
                 {
                     ("generatedPlantTask", generatedPlantTask, DayTaskKind.Plant), ("generatedGatherTask", generatedGatherTask, DayTaskKind.Gather),
                     ("generatedCatchTask", generatedCatchTask, DayTaskKind.CatchFish), ("generatedSellTask", generatedSellTask, DayTaskKind.Sell),
                 })
        {
            if (task.kind != kind) yield return $"{AssetPath}.{name}.kind: {task.kind} must be {kind}";
            foreach (var problem in task.Problems(generated: true)) yield return $"{AssetPath}.{name}: {problem}";
        }
    }
}
