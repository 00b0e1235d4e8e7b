namespace Engine;

/// <summary>
/// Where the analytics application key comes from: the HOMESTEAD_ANALYTICS_KEY environment variable, else the
/// file "analytics-key" in the per-user config folder ($XDG_CONFIG_HOME/Homestead or ~/.config/Homestead), so it
/// never lives in the repository. Null when neither is set.
/// </summary>
public static class AnalyticsKeySetting
{
    public const string EnvironmentVariable = "HOMESTEAD_ANALYTICS_KEY";
    public const string FileName = "analytics-key";

    public static string? Read()
    {
        var fromEnvironment = Environment.GetEnvironmentVariable(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(fromEnvironment)) return fromEnvironment.Trim();
        var file = Path.Combine(ConfigFolder(), FileName);
        try
        {
            return File.Exists(file) ? NullIfBlank(File.ReadAllText(file)) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not read the analytics key file {file}: {e.Message}");
            return null;
        }
    }

    private static string? NullIfBlank(string text) => string.IsNullOrWhiteSpace(text) ? null : text.Trim();

    private static string ConfigFolder()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, "Homestead");
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".config", "Homestead");
    }
}
