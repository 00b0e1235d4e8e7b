/// <summary>The player's death and respawn. Only declared so far, so the player registry can name it.</summary>
public sealed class PlayerLifeHandler : Behaviour;
