using System.Globalization;

namespace Inventory;

/// <summary>The number key that takes a hotbar slot in hand, shown in its corner (keys 1 to 9).</summary>
public sealed class SlotKeyLabel : Behaviour
{
    public SlotView slotView = null!;
    public Text label = null!;

    protected override void OnStart() =>
        label.Value = slotView.Index < 9 ? (slotView.Index + 1).ToString(CultureInfo.InvariantCulture) : "";
}
