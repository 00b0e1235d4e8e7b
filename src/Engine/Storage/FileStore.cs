using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>
/// The desktop store: one JSON file {"ints":{..},"floats":{..},"strings":{..}}. Each flush writes a temp file,
/// syncs it to disk and renames it over the store, so a crash leaves either the old or the new file, never half of
/// one. A malformed store is moved aside with a logged error and the game starts from defaults; a store that cannot
/// be read is left untouched and this run writes nothing; a leftover temp file is an unfinished write and never
/// replaces a good store.
/// </summary>
public sealed class FileStore : MemoryStore
{
    public const string FileName = "store.json";
    private bool _writeFailing;
    private bool _readFailed;

    public FileStore(string filePath)
    {
        FilePath = Path.GetFullPath(filePath);
        Load();
    }

    public static FileStore InFolder(string folder) => new(Path.Combine(folder, FileName));

    public string FilePath { get; }
    private string TempPath => FilePath + ".tmp";

    public override void Flush()
    {
        if (!IsDirty) return;
        if (_readFailed)
        {
            // The store on disk may still hold the player's progress; writing this run's defaults would replace it.
            if (!_writeFailing) Log.Error($"Not writing the store {FilePath}: it could not be read at start.");
            _writeFailing = true;
            return;
        }
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            using (var stream = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                StoreFileFormat.Write(stream, Values);
                stream.Flush(flushToDisk: true);
            }
            File.Move(TempPath, FilePath, overwrite: true);
            IsDirty = false;
            _writeFailing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Stay dirty so the next frame tries again; say so once, not every frame.
            if (!_writeFailing) Log.Error($"Could not write the store {FilePath}: {e.Message}");
            _writeFailing = true;
        }
    }

    private void Load()
    {
        DropLeftoverTemp();
        if (!File.Exists(FilePath)) return;
        try
        {
            StoreFileFormat.Read(File.ReadAllBytes(FilePath), Values);
        }
        catch (Exception e) when (e is JsonException or FormatException)
        {
            Values.Clear();
            MoveAside(e.Message);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _readFailed = true;
            Log.Error($"Could not read the store {FilePath}: {e.Message}. Starting with defaults; the file is left as it is.");
        }
    }

    /// <summary>A temp file means a write was cut short. Only when no store exists is a complete one taken in.</summary>
    private void DropLeftoverTemp()
    {
        if (!File.Exists(TempPath)) return;
        try
        {
            if (!File.Exists(FilePath) && StoreFileFormat.IsReadable(File.ReadAllBytes(TempPath)))
            {
                File.Move(TempPath, FilePath);
                Log.Warning($"Recovered the store from an unfinished write: {TempPath}");
                return;
            }
            File.Delete(TempPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not remove the leftover {TempPath}: {e.Message}");
        }
    }

    private void MoveAside(string reason)
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string aside = $"{FilePath}.corrupt-{stamp}";
        for (int n = 1; File.Exists(aside); n++) aside = $"{FilePath}.corrupt-{stamp}-{n}";
        try
        {
            File.Move(FilePath, aside);
            Log.Error($"The store {FilePath} is malformed ({reason}); moved it to {aside} and started with defaults.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The store {FilePath} is malformed ({reason}) and could not be moved aside: {e.Message}. Starting with defaults.");
        }
    }
}
