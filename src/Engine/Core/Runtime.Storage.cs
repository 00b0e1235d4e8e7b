namespace Engine;

public sealed partial class Runtime
{
    public const string LogFileName = "Homestead.log";

    /// <summary>Keeps the log file and the file store in this folder (the desktop game's data folder).</summary>
    public void UseDataFolder(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            Logger.OpenFile(Path.Combine(folder, LogFileName));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not open the log file in {folder}: {e.Message}");
        }
        Store = FileStore.InFolder(folder);
    }
}
