/// <summary>The farmhouse's walls (which carry its colliders) and its roof, for the feature that gives them their look.</summary>
public sealed record FarmhouseShell(Transform Walls, Transform Roof);
