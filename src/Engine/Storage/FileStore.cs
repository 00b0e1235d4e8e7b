using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>
/// The desktop store: one JSON file {"ints":{..},"floats":{..},"strings":{..}}. Each flush writes a temp file,
/// syncs it to disk, renames it over the store and syncs the folder, so a crash or a power loss leaves either the
/// old or the new file, never half of one. The file is read key by key: a value that does not read is set aside
/// (logged, and kept in a copy of the file) and starts at its default, every other value is kept; only a file that
/// is not a JSON object at all is moved aside whole. A store that cannot be read is left untouched and this run
/// writes nothing; a leftover temp file is an unfinished write and never replaces a good store. Whether the folder
/// takes writes is tried at start, so <see cref="IKeyValueStore.WriteProblem"/> is known before the first change.
/// </summary>
public sealed class FileStore : MemoryStore
{
    public const string FileName = "store.json";
    private bool _readFailed, _toldNotWriting;

    public FileStore(string filePath)
    {
        FilePath = Path.GetFullPath(filePath);
        Load();
        if (!_readFailed) TryWrite(probe: true);
    }

    public static FileStore InFolder(string folder) => new(Path.Combine(folder, FileName));

    public string FilePath { get; }
    private string TempPath => FilePath + ".tmp";
    private string Folder => Path.GetDirectoryName(FilePath)!;

    public override void Flush()
    {
        if (!IsDirty) return;
        if (_readFailed)
        {
            // The store on disk may still hold the player's progress; writing this run's defaults would replace it.
            if (!_toldNotWriting) Log.Error($"Not writing the store {FilePath}: it could not be read at start.");
            _toldNotWriting = true;
            return;
        }
        if (TryWrite(probe: false)) IsDirty = false;
    }

    /// <summary>Writes the temp file; renames it over the store, or for a probe only removes it again.</summary>
    private bool TryWrite(bool probe)
    {
        try
        {
            if (Directory.Exists(FilePath)) throw new IOException($"a folder is in the way at {FilePath}");
            Directory.CreateDirectory(Folder);
            using (var stream = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                StoreFileFormat.Write(stream, Values);
                stream.Flush(flushToDisk: true);
            }
            if (probe) File.Delete(TempPath);
            else
            {
                File.Move(TempPath, FilePath, overwrite: true);
                DirectorySync.Sync(Folder);
            }
            if (WriteProblem != null) Log.Info($"The store {FilePath} can be written again.");
            WriteProblem = null;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Stay dirty so the next frame tries again; say so once, not every frame.
            if (WriteProblem == null) Log.Error($"Could not write the store {FilePath}: {e.Message}");
            WriteProblem = e.Message;
            TryDelete(TempPath);
            return false;
        }
    }

    private void Load()
    {
        DropLeftoverTemp();
        if (!File.Exists(FilePath)) return;
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _readFailed = true;
            WriteProblem = "the store could not be read at start";
            Log.Error($"Could not read the store {FilePath}: {e.Message}. Starting with defaults; the file is left as it is.");
            return;
        }
        try
        {
            var setAside = StoreFileFormat.Read(bytes, Values);
            if (setAside.Count == 0) return;
            string? copy = CopyAside();
            foreach (var reason in setAside)
                Log.Error($"The store {FilePath} is malformed in part: {reason}; it starts at its default" +
                          (copy != null ? $" (the file as it was is kept in {copy})." : "."));
            IsDirty = true; // the next flush writes the file without what was set aside
        }
        catch (JsonException e)
        {
            Values.Clear();
            MoveAside(e.Message);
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

    private string AsidePath()
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string aside = $"{FilePath}.corrupt-{stamp}";
        for (int n = 1; File.Exists(aside); n++) aside = $"{FilePath}.corrupt-{stamp}-{n}";
        return aside;
    }

    private string? CopyAside()
    {
        string aside = AsidePath();
        try
        {
            File.Copy(FilePath, aside);
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not copy the store {FilePath} aside: {e.Message}");
            return null;
        }
    }

    private void MoveAside(string reason)
    {
        string aside = AsidePath();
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

    private static void TryDelete(string path)
    {
        try
        {
            if (File.Exists(path)) File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Nothing more to do: a leftover temp file is dropped at the next start.
        }
    }
}
