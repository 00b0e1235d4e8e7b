namespace Engine;

/// <summary>Facts about the running application.</summary>
public static class App
{
    /// <summary>False in the game; a development switch may set it.</summary>
    public static bool IsEditor { get; set; }

    public static string Platform => "Desktop";

    /// <summary>The system language as a two-letter code ("en", "ru", ...).</summary>
    public static string SystemLanguage { get; set; } = DetectLanguage();

    public static int TargetFrameRate
    {
        get => Runtime.Current.TargetFrameRate;
        set => Runtime.Current.TargetFrameRate = value;
    }

    /// <summary>Asks the host to close after this frame.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;

    private static string DetectLanguage()
    {
        var lang = Environment.GetEnvironmentVariable("LANGUAGE") ?? Environment.GetEnvironmentVariable("LC_ALL") ??
                   Environment.GetEnvironmentVariable("LANG") ?? "en";
        lang = lang.Split(':')[0];
        return lang.Length >= 2 ? lang[..2].ToLowerInvariant() : "en";
    }
}

/// <summary>The window's drawable size in pixels; the host keeps it current.</summary>
public static class Screen
{
    public static int Width { get; set; } = 1280;
    public static int Height { get; set; } = 720;
}
