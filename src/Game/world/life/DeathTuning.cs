/// <summary>The numbers of a death: what share of the money it costs and how long the player lies dead.</summary>
public sealed class DeathTuning : DataAsset
{
    public float deathMoneyLossPercent;
    public float respawnAfterDeathDelay;
    public float noKillerDeathScreenDelay;
    public float faintingTime;
    public float deathSoundDelay;
}
