/// <summary>Marks a collider of fishable water: the rod casts where the crosshair meets it.</summary>
public sealed class FishingArea : Behaviour;
