/// <summary>The player's warmth. Only declared so far, so the player registry can name it.</summary>
public sealed class PlayerHeatManager : Behaviour;
