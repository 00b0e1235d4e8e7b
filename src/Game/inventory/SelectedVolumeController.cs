namespace Inventory;

/// <summary>The item-in-hand controller. Only declared so far, so the player registry can name it.</summary>
public sealed class SelectedVolumeController : Behaviour;
