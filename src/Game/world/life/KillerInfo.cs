/// <summary>What the death panel shows for one kind of killer, and how long after the death it appears.</summary>
public sealed class KillerInfo : DataAsset
{
    public Sprite? KillerIcon { get; set; }
    public float DeathSceenDelay { get; set; }
}
