/// <summary>Where the player wakes: in the farmhouse, or out in the yard for the yard start.</summary>
public sealed record PlayerSpawnPoints(Transform InFarmhouse, Transform InYard);
