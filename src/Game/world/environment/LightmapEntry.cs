/// <summary>One of the scene's lightmaps: its colour map and, where the config has them, its directional map and shadow mask.</summary>
public sealed record LightmapEntry(BakedAmbientLight Color, string? Directional, string? ShadowMask);
