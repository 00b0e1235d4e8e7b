namespace Engine;

/// <summary>Facts about the running application; the settable ones belong to the current runtime.</summary>
public static class App
{
    // Values a runtime made on this thread starts from; a test may set them before making its runtime.
    [ThreadStatic] private static bool? _defaultIsEditor;
    [ThreadStatic] private static string? _defaultSystemLanguage;
    [ThreadStatic] private static System.Random? _looseRandom;
    private static readonly string DetectedLanguage = LanguageFromEnvironment(Environment.GetEnvironmentVariable);

    /// <summary>False in the game; a development switch may set it.</summary>
    public static bool IsEditor
    {
        get => Runtime.CurrentOrNull?.IsEditor ?? DefaultIsEditor;
        set
        {
            if (Runtime.CurrentOrNull is { } runtime) runtime.IsEditor = value;
            else _defaultIsEditor = value;
        }
    }

    public static string Platform => "Desktop";

    /// <summary>The system language as a two-letter code ("en", "ru", ...).</summary>
    public static string SystemLanguage
    {
        get => Runtime.CurrentOrNull?.SystemLanguage ?? DefaultSystemLanguage;
        set
        {
            if (Runtime.CurrentOrNull is { } runtime) runtime.SystemLanguage = value;
            else _defaultSystemLanguage = value;
        }
    }

    public static int TargetFrameRate
    {
        get => Runtime.Current.TargetFrameRate;
        set => Runtime.Current.TargetFrameRate = value;
    }

    /// <summary>Asks the host to close after this frame.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;

    internal static bool DefaultIsEditor => _defaultIsEditor ?? false;
    internal static string DefaultSystemLanguage => _defaultSystemLanguage ?? DetectedLanguage;

    /// <summary>The generator of the current runtime, or of this thread when none is current.</summary>
    internal static System.Random Random
    {
        get => Runtime.CurrentOrNull?.Random ?? (_looseRandom ??= new System.Random());
        set
        {
            if (Runtime.CurrentOrNull is { } runtime) runtime.Random = value;
            else _looseRandom = value;
        }
    }

    /// <summary>
    /// The two-letter language of the first non-empty of LC_ALL, LC_MESSAGES, LANGUAGE and LANG, as desktop
    /// programs read them ("de_DE.UTF-8" and "de:en" read as "de"); "en" when none is set.
    /// </summary>
    public static string LanguageFromEnvironment(Func<string, string?> variable)
    {
        foreach (var name in (ReadOnlySpan<string>)["LC_ALL", "LC_MESSAGES", "LANGUAGE", "LANG"])
        {
            var value = variable(name);
            if (string.IsNullOrWhiteSpace(value)) continue;
            var lang = value.Split(':')[0].Trim();
            return lang.Length >= 2 ? lang[..2].ToLowerInvariant() : "en";
        }
        return "en";
    }
}

/// <summary>The window's drawable size in pixels; the host keeps the current runtime's size current.</summary>
public static class Screen
{
    [ThreadStatic] private static int _defaultWidth, _defaultHeight;

    public static int Width
    {
        get => Runtime.CurrentOrNull?.ScreenWidth ?? DefaultWidth;
        set
        {
            if (Runtime.CurrentOrNull is { } runtime) runtime.ScreenWidth = value;
            else _defaultWidth = value;
        }
    }

    public static int Height
    {
        get => Runtime.CurrentOrNull?.ScreenHeight ?? DefaultHeight;
        set
        {
            if (Runtime.CurrentOrNull is { } runtime) runtime.ScreenHeight = value;
            else _defaultHeight = value;
        }
    }

    internal static int DefaultWidth => _defaultWidth > 0 ? _defaultWidth : 1280;
    internal static int DefaultHeight => _defaultHeight > 0 ? _defaultHeight : 720;
}
