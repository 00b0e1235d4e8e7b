/// <summary>Where and how often the game checks that the internet can be reached.</summary>
public sealed class InternetCheckTuning : DataAsset
{
    [Required] public string probeAddress = "";
    public float initialDelay;
    public float checkInterval;
    public float probeTimeout;
}
