/// <summary>Plays the purchase sound after every purchase of a purchasable.</summary>
public sealed class PurchasableBuyingSounds : Behaviour
{
    public SoundPresetBase purchaseSound = null!;

    protected override void OnEnabled() => PurchasableBuyingHandler.OnPurchasedEvent += purchaseSound.TryPlay;

    protected override void OnDisabled() => PurchasableBuyingHandler.OnPurchasedEvent -= purchaseSound.TryPlay;
}
