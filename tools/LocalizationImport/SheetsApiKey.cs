namespace LocalizationImport;

/// <summary>
/// Where the spreadsheet service's API key comes from: the HOMESTEAD_SHEETS_API_KEY environment variable, else the
/// file "sheets-api-key" in the per-user config folder ($XDG_CONFIG_HOME/Homestead or ~/.config/Homestead). It is
/// never part of the repository, and nothing here prints it.
/// </summary>
internal static class SheetsApiKey
{
    public const string EnvironmentVariable = "HOMESTEAD_SHEETS_API_KEY";
    public const string FileName = "sheets-api-key";

    public static string? Read(Func<string, string?> variable, out string file)
    {
        file = Path.Combine(ConfigFolder(variable), FileName);
        var fromEnvironment = variable(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(fromEnvironment)) return fromEnvironment.Trim();
        try
        {
            return File.Exists(file) && File.ReadAllText(file).Trim() is { Length: > 0 } key ? key : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not read the API key file {file}: {e.Message}");
            return null;
        }
    }

    private static string ConfigFolder(Func<string, string?> variable)
    {
        var xdg = variable("XDG_CONFIG_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, "Homestead");
        var home = variable("HOME") is { Length: > 0 } h ? h : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".config", "Homestead");
    }
}
