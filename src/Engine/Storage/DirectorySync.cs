using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Makes a rename inside a folder durable: a file renamed over another is only safe across a power loss once the
/// folder itself is synced. .NET cannot open a folder, so this asks the C library directly.
/// </summary>
internal static partial class DirectorySync
{
    /// <summary>True when the folder was synced; false where that is not possible (never throws).</summary>
    public static bool Sync(string folder)
    {
        if (OperatingSystem.IsWindows()) return false;
        try
        {
            int fd = Open(folder, 0);
            if (fd < 0) return false;
            bool ok = FSync(fd) == 0;
            Close(fd);
            return ok;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int FSync(int fd);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int fd);
}
