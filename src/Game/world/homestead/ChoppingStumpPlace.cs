/// <summary>The chopping stump that wood chopping takes over; it carries the stump's collider.</summary>
public sealed record ChoppingStumpPlace(GameObject Stump);
