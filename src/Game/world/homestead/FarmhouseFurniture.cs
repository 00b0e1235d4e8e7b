/// <summary>The farmhouse pieces other features hang their parts on: the bed, the point beside it where the player wakes, the oven.</summary>
public sealed record FarmhouseFurniture(GameObject Bed, Transform BedWakePoint, GameObject Oven);
