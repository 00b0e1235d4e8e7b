namespace Inventory;

public sealed class FishingRodConfig : ItemConfig
{
    /// <summary>Icon of the use button while a cast is out.</summary>
    public Sprite? catchFishIcon;

    public Sprite? CatchFishIcon => catchFishIcon;

    public override ItemInstance CreateInstance() => new FishingRodInstance(this);
}
