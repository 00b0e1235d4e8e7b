namespace Desktop;

/// <summary>The command line: --frames N, --screenshot PATH, --data-dir DIR, --seed N, --scene NAME.</summary>
internal sealed record HostOptions
{
    /// <summary>Quit after this many frames; 0 runs until the window closes.</summary>
    public int Frames { get; init; }
    public string? ScreenshotPath { get; init; }
    public string? DataDir { get; init; }
    public int? Seed { get; init; }
    /// <summary>One of <see cref="StartScenes"/>' names; null starts the game.</summary>
    public string? Scene { get; init; }

    /// <summary>Reads the switches; an unknown switch or a bad value is an error naming it.</summary>
    public static HostOptions Parse(IReadOnlyList<string> args)
    {
        var o = new HostOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string Value() => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"{args[i]} needs a value.");
            int Number(string name) => int.TryParse(Value(), out int n) ? n : throw new ArgumentException($"{name} needs a whole number.");
            o = args[i] switch
            {
                "--frames" => o with { Frames = Math.Max(0, Number("--frames")) },
                "--screenshot" => o with { ScreenshotPath = Value() },
                "--data-dir" => o with { DataDir = Value() },
                "--seed" => o with { Seed = Number("--seed") },
                "--scene" => o with { Scene = Value() },
                _ => throw new ArgumentException($"Unknown switch {args[i]}."),
            };
        }
        return o;
    }

    /// <summary>Where the log and the store live: --data-dir, else the per-user data folder.</summary>
    public string ResolveDataDir() => !string.IsNullOrEmpty(DataDir) ? Path.GetFullPath(DataDir) : DataFolder.Default();
}
