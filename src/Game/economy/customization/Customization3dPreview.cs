/// <summary>
/// A preset's model on its own, seen by a camera of its own (drawn into a texture the HUD shows); the camera only
/// runs while some client has the preview on. The HUD's controls choose what it shows.
/// </summary>
public sealed class Customization3dPreview : AToggleableDisabled
{
    public Camera renderCamera = null!;
    public Transform previewModelParent = null!;
    public CustomizationPreset? activePreset;

    [NonSerialized] private GameObject? _activePreviewModel;

    public CustomizationPreset? GetActivePreset => activePreset;
    public GameObject? ActivePreviewModel => _activePreviewModel.Exists() ? _activePreviewModel : null;

    protected override void OnStateChanged(bool isEnabledNewState)
    {
        base.OnStateChanged(isEnabledNewState);
        renderCamera.Enabled = isEnabledNewState;
    }

    /// <summary>Puts a copy of the preset's model at the stage's origin, in the colour; a preset without a model shows none.</summary>
    public void RequestPreviewOf(CustomizationPreset? customizationPreset, int colorIndex)
    {
        if (customizationPreset == null) return;
        activePreset = customizationPreset;
        if (_activePreviewModel.Exists()) GameObject.Destroy(_activePreviewModel);
        _activePreviewModel = null;
        if (customizationPreset.ModelTemplate != null)
        {
            var model = GameObject.Instantiate(customizationPreset.ModelTemplate, previewModelParent);
            model.Transform.LocalPosition = Vector3.Zero;
            model.Transform.LocalRotation = Quaternion.Identity;
            _activePreviewModel = model;
        }
        UpdatePreviewModelColor(customizationPreset, colorIndex);
    }

    public void UpdatePreviewModelColor(CustomizationPreset preset, int colorIndex)
    {
        if (preset.ColorAt(colorIndex) is not { } color) return;
        if (ActivePreviewModel?.GetComponent<AutoColoredModel>() is { } colored) colored.ApplyColor(color);
    }
}
