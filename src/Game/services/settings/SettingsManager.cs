/// <summary>
/// Look sensitivity and master volume. Loaded from the store on first use in a runtime (each runtime is one run of
/// the game), written back at once on every change. A reset deletes both keys and reloads the defaults. A stored
/// value outside its slider's range (or not a number at all) is refused with a logged error: it reads as the
/// default and its key is deleted.
/// </summary>
public static class SettingsManager
{
    public const string SensitivityKey = "Sensitivity";
    public const string VolumeKey = "MasterVolume";
    public const float MinSensitivity = 0.1f, MaxSensitivity = 3f;
    private const float DefaultValue = 1f;

    private static Runtime? _loadedIn;
    private static float _sensitivity;
    private static float _volume;

    public static event Action? OnSettingsChangedEvent;
    public static event Action? OnSettingsLoadedEvent;

    private static bool Initialized => _loadedIn != null && _loadedIn == Runtime.CurrentOrNull;

    public static float Sensitivity
    {
        get
        {
            EnsureLoaded();
            return _sensitivity;
        }
        set
        {
            EnsureLoaded();
            _sensitivity = value;
            OnSettingsChangedEvent?.Invoke();
            SaveSensitivity();
        }
    }

    public static float Volume
    {
        get
        {
            EnsureLoaded();
            return _volume;
        }
        set
        {
            EnsureLoaded();
            _volume = value;
            OnSettingsChangedEvent?.Invoke();
            SaveVolume();
        }
    }

    public static void LoadSettings()
    {
        _sensitivity = ReadChecked(SensitivityKey, MinSensitivity, MaxSensitivity);
        _volume = ReadChecked(VolumeKey, 0f, 1f);
        _loadedIn = Runtime.Current;
        OnSettingsLoadedEvent?.Invoke();
    }

    // Saving reads first, so a save before any read cannot write zero over the stored value.
    public static void SaveSensitivity()
    {
        EnsureLoaded();
        Store.SetFloat(SensitivityKey, _sensitivity);
    }

    public static void SaveVolume()
    {
        EnsureLoaded();
        Store.SetFloat(VolumeKey, _volume);
    }

    public static void ResetSettings()
    {
        Store.DeleteKey(SensitivityKey);
        Store.DeleteKey(VolumeKey);
        LoadSettings();
    }

    // A NaN or infinite sensitivity turns the camera to NaN and hides the whole world, so it never gets that far.
    private static float ReadChecked(string key, float min, float max)
    {
        float stored = Store.GetFloat(key, DefaultValue);
        if (stored >= min && stored <= max) return stored;
        Log.Error($"The stored setting \"{key}\" is {stored.ToString(System.Globalization.CultureInfo.InvariantCulture)}, outside {min}..{max}; using {DefaultValue}.");
        Store.DeleteKey(key);
        return DefaultValue;
    }

    private static void EnsureLoaded()
    {
        if (!Initialized) LoadSettings();
    }
}
