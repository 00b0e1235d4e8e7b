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

    private sealed class State
    {
        public float Sensitivity;
        public float Volume;
    }

    private static readonly Service<State> Loaded = new();

    public static event Action? OnSettingsChangedEvent { add => SettingsChanged.Add(value); remove => SettingsChanged.Remove(value); }
    private static readonly RuntimeEvent<Action> SettingsChanged = new();
    public static event Action? OnSettingsLoadedEvent { add => SettingsLoaded.Add(value); remove => SettingsLoaded.Remove(value); }
    private static readonly RuntimeEvent<Action> SettingsLoaded = new();

    public static float Sensitivity
    {
        get => EnsureLoaded().Sensitivity;
        set
        {
            EnsureLoaded().Sensitivity = value;
            SettingsChanged.Handlers?.Invoke();
            SaveSensitivity();
        }
    }

    public static float Volume
    {
        get => EnsureLoaded().Volume;
        set
        {
            EnsureLoaded().Volume = value;
            SettingsChanged.Handlers?.Invoke();
            SaveVolume();
        }
    }

    public static void LoadSettings()
    {
        Loaded.Value = new State
        {
            Sensitivity = ReadChecked(SensitivityKey, MinSensitivity, MaxSensitivity),
            Volume = ReadChecked(VolumeKey, 0f, 1f),
        };
        SettingsLoaded.Handlers?.Invoke();
    }

    // Saving reads first, so a save before any read cannot write zero over the stored value.
    public static void SaveSensitivity()
    {
        Store.SetFloat(SensitivityKey, EnsureLoaded().Sensitivity);
    }

    public static void SaveVolume()
    {
        Store.SetFloat(VolumeKey, EnsureLoaded().Volume);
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

    private static State EnsureLoaded()
    {
        if (Loaded.Value == null) LoadSettings();
        return Loaded.Value!;
    }
}
