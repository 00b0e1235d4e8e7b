/// <summary>Lights the upgrade tab's slots of one upgrade while on; other slots are left alone.</summary>
public sealed class UpgradeHighlighter : Highlighter
{
    public UpgradesView? shopView;
    public BaseUpgradeSetup? upgrade;

    public override void UpdateHighlighter()
    {
        if (!shopView.Exists()) return;
        var slots = shopView.SlotViews;
        for (int i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            if (!slot.Exists() || !ReferenceEquals(slot.UpgradeSetup, upgrade)) continue;
            if (slot.GetComponent<Highlightable>() is { } highlightable) highlightable.SetHighlightVisible(IsEnabled);
        }
    }
}
