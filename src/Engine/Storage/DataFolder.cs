namespace Engine;

/// <summary>Where the game keeps its store and log: the per-user data folder.</summary>
public static class DataFolder
{
    public const string DataDirSwitch = "--data-dir";

    /// <summary>"--data-dir PATH" when given, else $XDG_DATA_HOME/Homestead, else ~/.local/share/Homestead.</summary>
    public static string Resolve(IReadOnlyList<string> args)
    {
        for (int i = 0; i < args.Count - 1; i++)
            if (args[i] == DataDirSwitch && args[i + 1].Length > 0) return Path.GetFullPath(args[i + 1]);
        return Default();
    }

    public static string Default()
    {
        // The XDG rules say a relative value is invalid and must be ignored.
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, "Homestead");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", "Homestead");
    }
}
