namespace Inventory;

/// <summary>A click on a slot view.</summary>
public sealed record SlotInput(int SlotIndex, InputType InputType, ActionModificator ActionModificator);
