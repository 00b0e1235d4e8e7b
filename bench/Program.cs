namespace Bench;

/// <summary>
/// Runs the named benchmarks (all when none is named: dotnet run --project bench -c Release -- core) and prints
/// their table. To add one, write a class with a static Run that adds rows to <see cref="Report"/> (or prints its
/// own lines) and add one entry to the list below.
/// </summary>
public static class Program
{
    private static readonly (string Name, Action Run)[] Benchmarks =
    {
        ("core", CoreBench.Run),
        ("store", StoreBench.Run),
        ("tweens", TweenBench.Run),
        ("physics", PhysicsBench.Run),
        ("render", RenderBench.Run),
        ("player", PlayerBench.Run),
        ("game", GameBench.Run),
        ("ui", UiBench.Run),
        ("interaction", InteractionBench.Run),
        ("navigation", NavigationBench.Run),
        ("inventory", InventoryBench.Run),
        ("daytasks", DayTasksBench.Run),
        ("activetasks", ActiveTasksBench.Run),
        ("launch", LaunchBench.Run),
    };

    public static int Main(string[] args)
    {
        if (args is [LaunchBench.ChildSwitch, var folder]) return LaunchBench.Child(folder);
        var unknown = args.Where(a => Benchmarks.All(b => b.Name != a)).ToList();
        if (unknown.Count > 0)
        {
            Console.Error.WriteLine($"Unknown benchmark {string.Join(", ", unknown)}; known: {string.Join(", ", Benchmarks.Select(b => b.Name))}.");
            return 2;
        }
        foreach (var (name, run) in Benchmarks)
            if (args.Length == 0 || args.Contains(name)) run();
        Report.Print();
        return 0;
    }
}
