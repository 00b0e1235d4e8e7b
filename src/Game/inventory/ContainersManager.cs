namespace Inventory;

/// <summary>The open-container service. Only declared so far, so the player registry can name it.</summary>
public sealed class ContainersManager : Behaviour;
