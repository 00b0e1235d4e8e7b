/// <summary>A trigger volume that lists the player bodies inside it.</summary>
public sealed class PlayerInAreaContainer : BaseInAreaContainer<PlayerCollider>;
