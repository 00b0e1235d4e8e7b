/// <summary>Marks the player's physical body, so trigger volumes can tell it from anything else that enters.</summary>
public sealed class PlayerCollider : Behaviour;
