namespace Engine;

public sealed partial class Runtime
{
    public const string LogFileName = "Homestead.log";

    /// <summary>
    /// Keeps the log file and the file store in this folder (the desktop game's data folder), made when missing.
    /// When it cannot be made or written the game still runs; the store's write problem says why.
    /// </summary>
    public void UseDataFolder(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not create the data folder {folder}: {e.Message}. Progress will not be saved.");
        }
        Logger.OpenFile(Path.Combine(folder, LogFileName));
        Store = FileStore.InFolder(folder);
    }

    /// <summary>No folder to keep anything in: the store lives in memory and says so.</summary>
    public void UseNoDataFolder(string reason)
    {
        Log.Error($"No data folder: {reason}. Progress will not be saved.");
        Store = new MemoryStore(writeProblem: reason);
    }
}
