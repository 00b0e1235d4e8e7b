/// <summary>Makes one slot per upgrade.</summary>
public sealed class SingleUpgradeViewSlotsProvider : SlotsProvider<SingleUpgradeView>;
