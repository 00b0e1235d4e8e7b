/*
 * Closes the generic SlotsProvider over SlotView and adds no members.
 */
namespace Inventory;

public sealed class SlotViewsProvider : SlotsProvider<SlotView>;
