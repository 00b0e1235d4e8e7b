namespace Bench;

/// <summary>
/// Processor time spent by the main thread and by the whole process (Linux only; zero elsewhere). On a shared
/// machine the wall clock counts the other sessions too; processor time counts only this process's own work.
/// </summary>
internal static class CpuClock
{
    private static readonly double TickMs = 1000.0 / 100; // USER_HZ is 100 on Linux

    /// <summary>(the main thread, every thread of the process) in milliseconds; call it from the main thread.</summary>
    public static (double Main, double Process) Now()
    {
        try
        {
            return (Ticks($"/proc/self/task/{Environment.ProcessId}/stat"), Ticks("/proc/self/stat"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return (0, 0);
        }
    }

    /// <summary>utime + stime of a stat file; the fields after the command's closing parenthesis.</summary>
    private static double Ticks(string statPath)
    {
        string stat = File.ReadAllText(statPath);
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return (long.Parse(fields[11]) + long.Parse(fields[12])) * TickMs;
    }
}
