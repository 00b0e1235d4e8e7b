using DayTasks;
using Inventory;

/// <summary>
/// Builds a generated day from the authored templates: plant the seed of the day, harvest the seed of three days
/// before, catch a fish picked at random, then sell as the template says. A missing template or an empty seed or
/// fish list leaves that task out, with a logged error.
/// </summary>
public sealed class ProceduralTasksGenerator : Behaviour
{
    public DayData? dayTemplate;
    public List<SeedContainerConfig> seedsToGenerate = new();
    public List<FishConfig> fishToCatch = new();
    public PlantPlantDayTask? plantTaskTemplate;
    public GatherPlantsDayTask? gatherPlantTaskTemplate;
    public CatchFishDayTask? catchFishTaskTemplate;
    public SellSomethingDayTask? sellSomethingTaskTemplate;

    /// <summary>A new root day with the given index, or null (and a logged error) without a day template.</summary>
    public DayData? CreateDayData(int dayIndex)
    {
        if (!dayTemplate.Exists())
        {
            Log.Error($"No day template to generate day {dayIndex}.", this);
            return null;
        }
        var day = Copy(dayTemplate, null);
        day.DayIndex = dayIndex;
        var tasks = new List<DayTask>();
        AddPlantTask(tasks, plantTaskTemplate, day, GetSeedByDay(dayIndex));
        AddPlantTask(tasks, gatherPlantTaskTemplate, day, GetSeedByDay(dayIndex - 3));
        AddCatchTask(tasks, day);
        if (sellSomethingTaskTemplate.Exists()) tasks.Add(Copy(sellSomethingTaskTemplate, day.Transform));
        else Log.Error($"Day {dayIndex} is made without its selling task: no template.", this);
        day.SetTasksFromList(tasks);
        return day;
    }

    /// <summary>The seed at the day's place in the list, counted round; null (and a logged error) for an empty list.</summary>
    public SeedContainerConfig? GetSeedByDay(int dayIndex)
    {
        int n = seedsToGenerate.Count;
        if (n == 0)
        {
            Log.Error("The day generator has no seeds to ask for.", this);
            return null;
        }
        // A true modulo, so the days before the first (day index minus 3) stay inside the list.
        return seedsToGenerate[((dayIndex % n) + n) % n];
    }

    private void AddPlantTask(List<DayTask> tasks, PlantActionDayTask? template, DayData day, SeedContainerConfig? seed)
    {
        if (seed?.PlantConfig is not { } plant || !template.Exists())
        {
            if (seed is not null) Log.Error($"Day {day.DayIndex} is made without a task: no template or no plant for '{seed.AssetPath}'.", this);
            return;
        }
        var task = Copy(template, day.Transform);
        task.SetExpectedPlants(new List<__Scipts.Plants_System.PlantConfig> { plant });
        tasks.Add(task);
    }

    /// <summary>Not seeded: a day rebuilt after a restart may ask for another fish.</summary>
    private void AddCatchTask(List<DayTask> tasks, DayData day)
    {
        if (!catchFishTaskTemplate.Exists() || StaticFunctions.GetRandomElement(fishToCatch) is not { } fish)
        {
            Log.Error($"Day {day.DayIndex} is made without its fishing task: no template or no fish to catch.", this);
            return;
        }
        var task = Copy(catchFishTaskTemplate, day.Transform);
        task.SetCatchTargets(new List<ItemConfig> { fish });
        tasks.Add(task);
    }

    private static T Copy<T>(T template, Transform? parent) where T : Component
    {
        var copy = Runtime.Current.Instantiate(template.GameObject, parent);
        copy.SetActive(true);
        return copy.GetComponent<T>()!;
    }
}
