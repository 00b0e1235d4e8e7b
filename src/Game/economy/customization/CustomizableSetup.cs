/// <summary>One customizable object as the content sets it: the key of its stored choice, its default look and the looks it offers.</summary>
[Serializable]
public sealed class CustomizableSetup
{
    public string ID = "";
    public CustomizationPreset defaultPreset = null!;
    public int defaultPresetColorIndex;
    public List<CustomizationPreset> availablePresets = [];

    public void ApplyTo(Customizable customizable)
    {
        customizable.ID = ID;
        customizable.defaultPreset = defaultPreset;
        customizable.defaultPresetColorIndex = defaultPresetColorIndex;
        customizable.availablePresets = [.. availablePresets];
    }
}
