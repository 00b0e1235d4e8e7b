/// <summary>
/// Look sensitivity and master volume. Loaded from the store on first use in a runtime (each runtime is one run of
/// the game), written back at once on every change. A reset deletes both keys and reloads the defaults.
/// </summary>
public static class SettingsManager
{
    public const string SensitivityKey = "Sensitivity";
    public const string VolumeKey = "MasterVolume";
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
        _sensitivity = Store.GetFloat(SensitivityKey, DefaultValue);
        _volume = Store.GetFloat(VolumeKey, DefaultValue);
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

    private static void EnsureLoaded()
    {
        if (!Initialized) LoadSettings();
    }
}
