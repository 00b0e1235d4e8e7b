/// <summary>The sell stall that selling takes over: its counter model, which carries the stall's collider.</summary>
public sealed record SellStallPlace(GameObject Stall);
