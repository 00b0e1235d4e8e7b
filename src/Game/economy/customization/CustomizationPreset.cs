using System.Text.Json.Serialization;

/// <summary>
/// One look an object may take: a model spawned as its child, or one of its own scene objects shown with a
/// material, and for an auto-coloured look the colours it comes in. Its <see cref="Id"/> is what the object's
/// stored choice names.
/// </summary>
[Required(nameof(ID))]
public sealed class CustomizationPreset : DataAsset
{
    /// <summary>Spawned in spawning mode and by the preview; may be empty for a look used only in scene-object mode.</summary>
    public GameObject? ModelTemplate;
    public Vector3 ModelPosition;
    /// <summary>Euler angles in degrees.</summary>
    public Vector3 ModelRotation;
    public int CustomizationPathIndex;
    public Material? TargetMaterial;
    public int Price;
    [Required] public Sprite? Icon;
    public Sprite? SecondaryIcon;
    /// <summary>A localization key.</summary>
    [Required] public string PublicName = "";
    public bool IsAutoColoredModel;
    public List<Color> AvailableColors = [];

    /// <summary>The stored identity of this look: the asset's own GUID.</summary>
    [JsonIgnore] public string Id => ID;

    /// <summary>A price below 0 (a purchase would pay the player) and an auto-coloured look without colours.</summary>
    public override IEnumerable<string> ContentProblems()
    {
        if (Price < 0) yield return $"{AssetPath}.Price: {Price} must not be below 0";
        if (IsAutoColoredModel && AvailableColors.Count == 0) yield return $"{AssetPath}.AvailableColors: an auto-coloured preset needs at least one colour";
        if (CustomizationPathIndex < 0) yield return $"{AssetPath}.CustomizationPathIndex: {CustomizationPathIndex} must not be below 0";
    }

    /// <summary>The colour at an index, or null when the look is not auto-coloured or the index is outside its colours.</summary>
    public Color? ColorAt(int colorIndex) =>
        IsAutoColoredModel && colorIndex >= 0 && colorIndex < AvailableColors.Count ? AvailableColors[colorIndex] : null;
}
