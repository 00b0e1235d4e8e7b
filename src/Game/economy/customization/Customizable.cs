/// <summary>
/// An object whose look the player chooses among its presets. In spawning mode the chosen preset's model is copied
/// in as its child; in scene-object mode one of its own path objects is shown with the preset's material and the
/// others are hidden. While customized it can preview another choice in place; only an applied choice raises
/// events and is stored.
/// </summary>
public sealed class Customizable : Behaviour
{
    /// <summary>After every applied preset set, also when nothing changed.</summary>
    public event Action? OnPresetUpdatedEvent;

    /// <summary>After every applied preset set of any customizable.</summary>
    public static event Action? OnAnyCustomizableUpdatedEvent { add => AnyUpdated.Add(value); remove => AnyUpdated.Remove(value); }
    private static readonly RuntimeEvent<Action> AnyUpdated = new();

    /// <summary>Only when the applied preset or colour actually changed.</summary>
    public static event Action<Customizable>? OnCustomizablePresetChangedEvent { add => PresetChanged.Add(value); remove => PresetChanged.Remove(value); }
    private static readonly RuntimeEvent<Action<Customizable>> PresetChanged = new();

    /// <summary>The key of this object's stored choice, set in the authored content.</summary>
    public string ID = "";
    public List<CustomizationPreset> availablePresets = [];
    public CustomizationPreset? defaultPreset;
    public int defaultPresetColorIndex;
    public bool useSceneObjectsInsteadOfSpawn;
    public bool disableModelWhenInactive;
    public List<CustomizationApplicationPath> customizationPaths = [];

    [NonSerialized] private GameObject? _currentModelObject;
    [NonSerialized] private CustomizationPreset? _selectedPreset;
    [NonSerialized] private int _selectedPresetColorIndex;
    [NonSerialized] private bool _previewActive;
    [NonSerialized] private CustomizationPreset? _previewPreset;
    [NonSerialized] private int _previePresetColorIndex;

    public IReadOnlyList<CustomizationPreset> GetAvailablePresets => availablePresets;
    public CustomizationPreset? GetDefaultPreset => defaultPreset;
    public int GetDefaultPresetColorIndex => defaultPresetColorIndex;
    public CustomizationPreset? GetSelectedPreset => _selectedPreset;
    public int GetSelectedPresetColorIndex => _selectedPresetColorIndex;
    /// <summary>The model spawned, or in scene-object mode the path object shown last.</summary>
    public GameObject? CurrentModelObject => _currentModelObject.Exists() ? _currentModelObject : null;

    protected override void OnEnabled()
    {
        if (useSceneObjectsInsteadOfSpawn) UpdateShownSceneObject();
    }

    protected override void OnDisabled()
    {
        if (useSceneObjectsInsteadOfSpawn) UpdateShownSceneObject();
    }

    /// <summary>Applies a choice; a preset that is neither the default nor one of the available ones is refused.</summary>
    public void SetPreset(CustomizationPreset? preset, int colorIndex)
    {
        if (preset == null || (preset != defaultPreset && !availablePresets.Contains(preset))) return;
        bool changed = preset != _selectedPreset || colorIndex != _selectedPresetColorIndex;
        _selectedPreset = preset;
        _selectedPresetColorIndex = colorIndex;
        if (changed) PresetChanged.Handlers?.Invoke(this);
        OnPresetUpdated();
    }

    public void ApplyDefaultPreset() => SetPreset(defaultPreset, defaultPresetColorIndex);

    public bool CurrentPresetIsTheDefaultOne() => IsDefaultPreset(_selectedPreset, _selectedPresetColorIndex);

    /// <summary>The default preset, and for an auto-coloured one only in its default colour.</summary>
    public bool IsDefaultPreset(CustomizationPreset? preset, int colorIndex) =>
        preset != null && preset == defaultPreset && (!preset.IsAutoColoredModel || colorIndex == defaultPresetColorIndex);

    public void SetPreviewActive(bool active)
    {
        if (active == _previewActive) return;
        _previewActive = active;
        UpdateCurrentModel();
    }

    /// <summary>Shows a choice while preview is active, without applying, raising or storing anything.</summary>
    public void SetPreviewPreset(CustomizationPreset? preset, int colorIndex)
    {
        _previewPreset = preset;
        _previePresetColorIndex = colorIndex;
        UpdateCurrentModel();
    }

    private void OnPresetUpdated()
    {
        UpdateCurrentModel();
        OnPresetUpdatedEvent?.Invoke();
        AnyUpdated.Handlers?.Invoke();
    }

    private (CustomizationPreset? Preset, int ColorIndex) ShownChoice =>
        _previewActive && _previewPreset != null ? (_previewPreset, _previePresetColorIndex) : (_selectedPreset, _selectedPresetColorIndex);

    public void UpdateCurrentModel()
    {
        if (useSceneObjectsInsteadOfSpawn) UpdateShownSceneObject();
        else RespawnCurrentModel();
    }

    private void RespawnCurrentModel()
    {
        DestroyCurrentModel();
        SpawnCurrentModel();
        UpdateCurrentModelColor();
    }

    private void DestroyCurrentModel()
    {
        if (_currentModelObject.Exists()) GameObject.Destroy(_currentModelObject);
        _currentModelObject = null;
    }

    /// <summary>The previewed preset's template while it has one, else the applied preset's.</summary>
    private CustomizationPreset? TemplateSource()
    {
        if (_previewActive && _previewPreset?.ModelTemplate != null) return _previewPreset;
        return _selectedPreset?.ModelTemplate != null ? _selectedPreset : null;
    }

    private void SpawnCurrentModel()
    {
        if (TemplateSource() is not { } source) return;
        var model = GameObject.Instantiate(source.ModelTemplate!, Transform);
        model.Transform.LocalPosition = source.ModelPosition;
        model.Transform.LocalRotation = Rotations.Euler(source.ModelRotation);
        _currentModelObject = model;
    }

    private void UpdateShownSceneObject()
    {
        if (ShownChoice.Preset is not { } preset) return;
        bool hideAll = disableModelWhenInactive && !GameObject.ActiveInHierarchy;
        for (int i = 0; i < customizationPaths.Count; i++)
        {
            var path = customizationPaths[i];
            if (i != preset.CustomizationPathIndex || hideAll)
            {
                if (path.ObjectToShow.Exists()) path.ObjectToShow.SetActive(false);
                continue;
            }
            _currentModelObject = path.ObjectToShow;
            path.ObjectToShow.SetActive(true);
            PutMaterial(path, preset.TargetMaterial);
        }
        UpdateCurrentModelColor();
    }

    private static void PutMaterial(CustomizationApplicationPath path, Material? material)
    {
        if (!path.TargetRenderer.Exists()) return;
        var materials = path.TargetRenderer.SharedMaterials;
        if (path.MaterialIndex < 0 || path.MaterialIndex >= materials.Length) return;
        materials[path.MaterialIndex] = material;
        path.TargetRenderer.SharedMaterials = materials;
    }

    private void UpdateCurrentModelColor()
    {
        var (preset, colorIndex) = ShownChoice;
        if (preset?.ColorAt(colorIndex) is not { } color) return;
        if (CurrentModelObject?.GetComponent<AutoColoredModel>() is { } colored) colored.ApplyColor(color);
    }

    /// <summary>The applied choice as stored; only asked of a customizable with an applied preset.</summary>
    public string GetSaveData() =>
        RecordJson.ToJson(new CustomizableSaveData { Id = _selectedPreset?.Id ?? "", ColorIndex = _selectedPresetColorIndex });

    /// <summary>
    /// Applies a stored choice. A record that does not read, or names none of this object's presets, changes nothing
    /// and is logged. A colour outside an auto-coloured preset's colours (the list was shortened since) is brought
    /// into range, logged, so the object keeps the look that was chosen.
    /// </summary>
    public void LoadFromSaveData(string saveData)
    {
        if (string.IsNullOrWhiteSpace(saveData)) return;
        if (!RecordJson.TryFromJson<CustomizableSaveData>(saveData, out var data))
        {
            Log.Error($"The stored look of {Name} ({ID}) does not read: {saveData}", this);
            return;
        }
        var preset = availablePresets.FirstOrDefault(p => p != null && p.Id == data.Id)
                     ?? (defaultPreset != null && defaultPreset.Id == data.Id ? defaultPreset : null);
        if (preset == null)
        {
            Log.Error($"The stored look of {Name} ({ID}) names the preset \"{data.Id}\", which it does not offer.", this);
            return;
        }
        SetPreset(preset, InRange(preset, data.ColorIndex));
    }

    private int InRange(CustomizationPreset preset, int colorIndex)
    {
        int count = preset.AvailableColors.Count;
        if (!preset.IsAutoColoredModel || count == 0 || (colorIndex >= 0 && colorIndex < count)) return colorIndex;
        int kept = Math.Clamp(colorIndex, 0, count - 1);
        Log.Error($"The stored colour {colorIndex} of {Name} ({ID}) is outside the {count} colours of {preset.Name}; using colour {kept}.", this);
        return kept;
    }
}
