namespace MyInput;

/// <summary>Holds the "InputConfig" asset, loaded on first use in a run.</summary>
public static class MyInputManager
{
    public const string ConfigPath = "InputConfig";

    private static readonly Service<InputConfig> ConfigSlot = new();

    public static InputConfig? InputConfig => ConfigSlot.Value ?? Load();

    private static InputConfig? Load()
    {
        var config = Assets.Load<InputConfig>(ConfigPath);
        if (config is null) Log.Error($"The input configuration \"{ConfigPath}\" is missing.");
        else ConfigSlot.Value = config;
        return config;
    }
}
