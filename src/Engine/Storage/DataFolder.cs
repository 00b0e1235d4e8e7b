namespace Engine;

/// <summary>Where the game keeps its store and log: the per-user data folder.</summary>
public static class DataFolder
{
    public const string DataDirSwitch = "--data-dir";

    /// <summary>"--data-dir PATH" when given, else <see cref="Default()"/>.</summary>
    public static string? Resolve(IReadOnlyList<string> args)
    {
        for (int i = 0; i < args.Count - 1; i++)
            if (args[i] == DataDirSwitch && args[i + 1].Length > 0) return Path.GetFullPath(args[i + 1]);
        return Default();
    }

    /// <summary>$XDG_DATA_HOME/Homestead, else ~/.local/share/Homestead; null when there is no absolute home.</summary>
    public static string? Default() =>
        Under(Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
            // Without DoNotVerify a HOME that does not exist yet reads as "", which made the path relative.
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify));

    /// <summary>
    /// The folder under these roots. The XDG rules say a relative XDG_DATA_HOME is invalid and must be ignored; a
    /// relative home would put saves wherever the game was started from, so it gives no folder at all.
    /// </summary>
    public static string? Under(string? xdgDataHome, string? home)
    {
        if (!string.IsNullOrEmpty(xdgDataHome) && Path.IsPathRooted(xdgDataHome)) return Path.Combine(xdgDataHome, "Homestead");
        if (string.IsNullOrEmpty(home) || !Path.IsPathRooted(home)) return null;
        return Path.Combine(home, ".local", "share", "Homestead");
    }
}
