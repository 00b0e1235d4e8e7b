namespace Inventory;

/// <summary>The player's inventory presenter. Only declared so far, so the player registry can name it.</summary>
public sealed class InventoryPresenter : Behaviour;
