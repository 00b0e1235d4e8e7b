/// <summary>A bought colour of an auto-coloured preset.</summary>
[Serializable]
public sealed class ColoredCustomizationPresetData
{
    public CustomizationPreset Preset = null!;
    public int ColorIndex;
}
