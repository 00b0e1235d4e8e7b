/*
 * Turns a command line into one run of the game's LoaderCSV outside the game. Run parses the
 * arguments, finds the resources folder, starts a Runtime on it and reads the API key, and each of
 * these checks that fails ends with 2 before a loader exists. It then steps the runtime by hand
 * until the loader is done or a deadline passes, and the loader's Succeeded decides between 0 and
 * 1. What the runtime logs is copied to the output, which is how the user learns why an import
 * failed.
 */
namespace LocalizationImport;

/// <summary>
/// Runs the localization loader as the editing environment does: downloads the sheet's values and rewrites the
/// project's content/Resources/LocalizationData.json, or leaves it as it was and says why.
/// </summary>
internal static class ImportCommand
{
    public const string Usage = """
        Rebuilds content/Resources/LocalizationData.json from the localization spreadsheet.
        usage: dotnet run --project tools/LocalizationImport -- --sheet SHEET_ID [--host URL] [--resources FOLDER]
          --host       the spreadsheet service (default https://sheets.googleapis.com); https only, or http to this machine
          --resources  the content/Resources folder to write (default: the one above the current folder)
        The API key comes from the HOMESTEAD_SHEETS_API_KEY environment variable or the file
        $XDG_CONFIG_HOME/Homestead/sheets-api-key (~/.config/Homestead/sheets-api-key).
        """;

    private const float Dt = 1f / 60f;

    /// <summary>0 when the file was rewritten; 1 when the import failed; 2 for a wrong command line or set-up.</summary>
    public static int Run(string[] args, TextWriter output, Func<string, string?> variable, string workingFolder)
    {
        if (!TryParse(args, out var sheet, out var host, out var resources, out var problem))
        {
            output.WriteLine(problem);
            output.WriteLine(Usage);
            return 2;
        }
        resources ??= FindResources(workingFolder);
        // The table must already exist, even in a folder given by --resources, so a mistyped
        // folder is reported and no new file appears there.
        if (resources == null || !File.Exists(Path.Combine(resources, LocalizationManager.ResourcePath + ".json")))
        {
            output.WriteLine($"No {LocalizationManager.ResourcePath}.json found{(resources == null ? " above " + workingFolder : " in " + resources)}; give --resources.");
            return 2;
        }
        using var runtime = new Runtime(new RuntimeOptions { ResourcesFolder = resources, Store = new MemoryStore() });
        // Subscribed before the loader is made, so the reasons it logs for a failure reach the
        // output.
        runtime.Logger.Written += e => output.WriteLine($"[{e.Level}] {e.Message}");
        var key = SheetsApiKey.Read(variable, out var keyFile);
        if (key == null)
        {
            output.WriteLine($"No API key: set {SheetsApiKey.EnvironmentVariable} or put the key in {keyFile}.");
            return 2;
        }
        // Both switches are set before the loader is made, because it goes active inside Loader.
        App.IsEditor = true;
        runtime.Web.AllowsInternet = true;
        var loader = Loader(sheet!, host, key);
        // Measured in real time, 10 s beyond the loader's own timeout, so the loader can normally
        // report its timeout itself and this limit only ends a loop that would not stop.
        var deadline = DateTime.UtcNow.AddSeconds(loader.timeoutSeconds + 10f);
        while (!loader.IsDone && DateTime.UtcNow < deadline)
        {
            runtime.Step(Dt);
            // Gives the download real time to progress between frames; without the pause the loop
            // would spin on one core.
            Thread.Sleep(5);
        }
        // The routine may still have the reply to read in the frame that saw it done.
        runtime.Step(Dt);
        if (loader.Succeeded) output.WriteLine($"Wrote {Path.Combine(resources, LocalizationManager.ResourcePath + ".json")}.");
        return loader.Succeeded ? 0 : 1;
    }

    private static LoaderCSV Loader(string sheet, string? host, string key)
    {
        var go = new GameObject("Loader CSV");
        // The object stays inactive while the component is added and given its sheet, host and
        // key, and is activated last. Activating it sooner could start the loader with settings
        // missing.
        go.SetActive(false);
        var loader = go.AddComponent<LoaderCSV>();
        loader._sheetId = sheet;
        // Without --host the loader keeps its own default address.
        if (host != null) loader.serviceHost = host;
        loader.UseApiKey(key);
        go.SetActive(true);
        return loader;
    }

    /// <summary>
    /// Reads the options in pairs of name and value; a repeated option keeps its last value. On
    /// false, problem holds the text to print; on true, sheet is not blank, which Run relies on.
    /// </summary>
    private static bool TryParse(string[] args, out string? sheet, out string? host, out string? resources, out string problem)
    {
        sheet = host = resources = null;
        problem = "";
        for (int i = 0; i < args.Length; i++)
        {
            // Null for the last argument, so an option without its value falls to the default
            // case: a lone --sheet gives "Not understood: --sheet".
            string? value = i + 1 < args.Length ? args[i + 1] : null;
            switch (args[i])
            {
                case "--sheet" when value != null: sheet = value; i++; break;
                case "--host" when value != null: host = value; i++; break;
                case "--resources" when value != null: resources = Path.GetFullPath(value); i++; break;
                default:
                    problem = $"Not understood: {args[i]}";
                    return false;
            }
        }
        if (!string.IsNullOrWhiteSpace(sheet)) return true;
        problem = "No sheet id given.";
        return false;
    }

    /// <summary>content/Resources of the repository the working folder is in.</summary>
    private static string? FindResources(string folder)
    {
        // Tries the folder itself, then each parent up to the root. Started in
        // tools/LocalizationImport, it tries that folder, then tools, then the repository. A
        // content/Resources folder without the table is passed over.
        for (var dir = new DirectoryInfo(folder); dir != null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, "content", "Resources");
            if (File.Exists(Path.Combine(candidate, LocalizationManager.ResourcePath + ".json"))) return candidate;
        }
        return null;
    }
}
