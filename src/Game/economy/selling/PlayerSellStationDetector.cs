/// <summary>On the player: entering a station's volume makes it the seller's station, leaving it lets it go.</summary>
public sealed class PlayerSellStationDetector : Behaviour
{
    public PlayerSeller playerSeller = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<SellStation>() is { } station) playerSeller.SetSellStation(station);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GetComponent<SellStation>() is { } station) playerSeller.ReSetSellStation(station);
    }
}
