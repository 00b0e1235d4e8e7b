namespace Desktop.Tests;

/// <summary>
/// A test that needs a display: skipped when none is set, except under CI=true, where a missing display is a
/// failure (the CI script provides one with xvfb-run).
/// </summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!HasDisplay && !IsCi) Skip = "No display (set DISPLAY or run under xvfb-run).";
    }

    public static bool HasDisplay => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
    public static bool IsCi => string.Equals(Environment.GetEnvironmentVariable("CI"), "true", StringComparison.OrdinalIgnoreCase);
}
