using Inventory;

/// <summary>The homestead's customizable objects, where their choices are stored, the tool that customizes and its sound.</summary>
public sealed class CustomizationTuning : DataAsset
{
    public string saveKey = "";
    [Required] public CustomizableSetup roof = new();
    [Required] public CustomizableSetup walls = new();
    [Required] public CustomizableSetup fence = new();
    [Required] public CustomizableSetup mailbox = new();
    public Vector3 mailboxPosition;
    public float mailboxYaw;
    [Required] public ItemConfig customizationTool = null!;
    [Required] public SoundPresetBase customizationSound = null!;

    private IEnumerable<(string Name, CustomizableSetup Setup)> Setups() =>
        [(nameof(roof), roof), (nameof(walls), walls), (nameof(fence), fence), (nameof(mailbox), mailbox)];

    /// <summary>A missing save key; per object an ID that is not a GUID or is shared, a missing default, a default
    /// colour outside the default look's colours and an empty list of looks.</summary>
    public override IEnumerable<string> ContentProblems()
    {
        if (string.IsNullOrWhiteSpace(saveKey)) yield return $"{AssetPath}.saveKey: missing";
        var ids = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (name, setup) in Setups())
        {
            string at = $"{AssetPath}.{name}";
            if (!Guid.TryParseExact(setup.ID, "D", out _)) yield return $"{at}.ID: \"{setup.ID}\" is not a GUID";
            else if (!ids.Add(setup.ID)) yield return $"{at}.ID: {setup.ID} is used by another object";
            if (setup.defaultPreset is not { } preset) yield return $"{at}.defaultPreset: missing";
            else if (preset.IsAutoColoredModel && (setup.defaultPresetColorIndex < 0 || setup.defaultPresetColorIndex >= preset.AvailableColors.Count))
                yield return $"{at}.defaultPresetColorIndex: {setup.defaultPresetColorIndex} is outside the {preset.AvailableColors.Count} colours of {preset.AssetPath}";
            if (setup.availablePresets.Count == 0) yield return $"{at}.availablePresets: missing";
            for (int i = 0; i < setup.availablePresets.Count; i++)
                if (setup.availablePresets[i] is null) yield return $"{at}.availablePresets[{i}]: names no preset";
        }
    }
}
