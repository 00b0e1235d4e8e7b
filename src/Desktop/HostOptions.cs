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

    /// <summary>
    /// The game as a player gets it, with the intro on a first start and adverts: no --scene (or "game") and no
    /// --frames, since scripted runs and the looking-at scenes expect the player in place and nothing over the view.
    /// </summary>
    public bool IsFullGame => Scene is null or "game" && Frames == 0;

    /// <summary>Reads the switches; an unknown switch or a bad value is an error naming it.</summary>
    public static HostOptions Parse(IReadOnlyList<string> args)
    {
        var o = new HostOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string Value() => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"{args[i]} needs a value.");
            int Number(string name) => int.TryParse(Value(), out int n) ? n : throw new ArgumentException($"{name} needs a whole number.");
            string Text(string name) => Value() is { Length: > 0 } text ? text : throw new ArgumentException($"{name} needs a value, not an empty text.");
            o = args[i] switch
            {
                "--frames" => o with { Frames = Number("--frames") is >= 0 and var n ? n : throw new ArgumentException("--frames needs 0 (run until closed) or more.") },
                "--screenshot" => o with { ScreenshotPath = Text("--screenshot") },
                "--data-dir" => o with { DataDir = Text("--data-dir") },
                "--seed" => o with { Seed = Number("--seed") },
                "--scene" => o with { Scene = Value() },
                _ => throw new ArgumentException($"Unknown switch {args[i]}."),
            };
        }
        return o;
    }

    /// <summary>Where the log and the store live: --data-dir, else the per-user data folder; null when there is none.</summary>
    public string? ResolveDataDir() => !string.IsNullOrEmpty(DataDir) ? Path.GetFullPath(DataDir) : DataFolder.Default();

    /// <summary>
    /// Tries the screenshot's place before the run, so a path that cannot be written is refused at once instead of
    /// after every frame has run. Throws naming the switch; leaves nothing behind.
    /// </summary>
    public void CheckScreenshotPath()
    {
        if (ScreenshotPath == null) return;
        string full = Path.GetFullPath(ScreenshotPath);
        try
        {
            if (Directory.Exists(full)) throw new IOException("it is a folder");
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            bool existed = File.Exists(full);
            using (new FileStream(full, FileMode.OpenOrCreate, FileAccess.Write)) { }
            if (!existed) File.Delete(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ArgumentException($"--screenshot cannot write {full}: {e.Message}");
        }
    }
}
