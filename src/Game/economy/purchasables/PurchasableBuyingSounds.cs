/// <summary>Plays the purchase sound after every purchase of a purchasable.</summary>
public sealed class PurchasableBuyingSounds : Behaviour
{
    public SoundPresetBase purchaseSound = null!;

    protected override void OnEnabled() => PurchasableBuyingHandler.OnPurchasedEvent += PlayPurchaseSound;

    protected override void OnDisabled() => PurchasableBuyingHandler.OnPurchasedEvent -= PlayPurchaseSound;

    private void PlayPurchaseSound() => purchaseSound.TryPlay();
}
