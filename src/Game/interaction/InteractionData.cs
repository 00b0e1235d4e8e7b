using Inventory;

/// <summary>What one interaction carries: the item in hand (or none) and, for hold-to-interact, the pointer movement.</summary>
public readonly record struct InteractionData(ItemInstance? InteractionItem, Vector3 MouseDelta);
