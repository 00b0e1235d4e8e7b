/// <summary>
/// On the customization panel: the selected look's name, and its model alone on the preview stage, whose camera
/// runs only while a look is selected. The model is framed to fit, whatever its size.
/// </summary>
public sealed class CustomizationSelectionView : Behaviour
{
    /// <summary>
    /// Points from the model to the camera: to the left, above and in front. It has length 1, so
    /// multiplying it by a distance gives exactly that distance.
    /// </summary>
    private static readonly Vector3 ViewDirection = Vectors.Normalized(new Vector3(-0.55f, 0.45f, -1f));

    public ItemsCustomizationUi customizationUi = null!;
    public Customization3dPreview preview = null!;
    public Text nameText = null!;

    protected override void OnCreated()
    {
        customizationUi.OnSelectedPresetUpdatedEvent += Refresh;
        LocalizationManager.OnLanguageChangedEvent += Refresh;
    }

    protected override void OnDestroyed()
    {
        if (customizationUi.Exists()) customizationUi.OnSelectedPresetUpdatedEvent -= Refresh;
        LocalizationManager.OnLanguageChangedEvent -= Refresh;
        if (preview.Exists()) preview.Disable(this);
    }

    private void Refresh()
    {
        var preset = customizationUi.GetSelectedPreset;
        nameText.Value = preset != null ? StaticFunctions.Localized(preset.PublicName, true) : "";
        if (preset == null)
        {
            preview.Disable(this);
            return;
        }
        // A new model is requested only for another preset or when none is there; another colour
        // of the same preset recolours the existing model.
        if (preset != preview.GetActivePreset || preview.ActivePreviewModel == null) preview.RequestPreviewOf(preset, customizationUi.GetSelectedPresetColorIndex);
        else preview.UpdatePreviewModelColor(preset, customizationUi.GetSelectedPresetColorIndex);
        FrameModel();
        preview.Enable(this);
    }

    private void FrameModel()
    {
        // Without a mesh the camera keeps its previous framing.
        if (preview.ActivePreviewModel?.GetComponent<MeshRenderer>()?.Mesh is not { } mesh) return;
        var camera = preview.renderCamera;
        var centre = preview.previewModelParent.Position + mesh.Bounds.Center;
        float radius = mesh.Bounds.Extents.Length();
        // A sphere of this radius just fits the view at radius / sin(half the field of view); 0.9
        // moves the camera a tenth closer. With 35 degrees and radius 1: 1 / 0.301 × 0.9 is about
        // 2.99.
        float distance = radius / MathF.Sin(camera.FieldOfView * 0.5f * Rotations.Deg2Rad) * 0.9f;
        camera.Transform.Position = centre + ViewDirection * distance;
        camera.Transform.LookAt(centre);
        // The bounding sphere ends at distance + radius, so this leaves one more radius behind it.
        camera.FarClipPlane = distance + radius * 2f;
    }
}
