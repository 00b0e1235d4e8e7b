/// <summary>One set of the fishing mini-game's difficulty numbers, which a fish may carry; filled in with the mini-game.</summary>
[Serializable]
public sealed class FishingMiniGameConfiguration;
