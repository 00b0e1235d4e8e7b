/// <summary>
/// While on, lights the customization panel's slot of one look in one colour, and follows the panel as it fills
/// its slots for another object; every other slot is dark.
/// </summary>
public sealed class CustomizationPresetHighlighter : Highlighter
{
    public ItemsCustomizationUi? customizationUi;
    public CustomizationPreset? expectedPreset;
    public int expectedColorIndex;

    [NonSerialized] private bool _isFollowingUpdates;

    public override void UpdateHighlighter()
    {
        FollowPanel(IsEnabled);
        if (!customizationUi.Exists()) return;
        var slots = customizationUi.GetSlots;
        for (int i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            if (!slot.Exists() || slot.GetComponent<Highlightable>() is not { } highlightable) continue;
            bool expected = expectedPreset != null && ReferenceEquals(slot.GetPreset, expectedPreset) && slot.GetPresetColorIndex == expectedColorIndex;
            highlightable.SetHighlightVisible(IsEnabled && expected);
        }
    }

    protected override void OnDestroyed() => FollowPanel(false);

    private void FollowPanel(bool follow)
    {
        if (follow == _isFollowingUpdates || !customizationUi.Exists()) return;
        _isFollowingUpdates = follow;
        if (follow) customizationUi.OnAvailablePresetsUpdatedEvent += UpdateHighlighter;
        else customizationUi.OnAvailablePresetsUpdatedEvent -= UpdateHighlighter;
    }
}
