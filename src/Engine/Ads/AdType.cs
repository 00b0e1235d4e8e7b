namespace Engine;

/// <summary>The kinds of advert a mediation manager can be asked about.</summary>
public enum AdType
{
    Interstitial,
}
