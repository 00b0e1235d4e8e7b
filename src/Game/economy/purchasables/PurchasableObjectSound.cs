/// <summary>Plays a sound at the purchasable each time its state index rises.</summary>
public sealed class PurchasableObjectSound : Behaviour
{
    public PurchasableObject purchasableObject = null!;
    public SoundPresetBase? upgradedSound;

    protected override void OnStart() => purchasableObject.OnStateUpgradedEvent += OnStateUpgraded;

    protected override void OnDestroyed()
    {
        if (purchasableObject.Exists()) purchasableObject.OnStateUpgradedEvent -= OnStateUpgraded;
    }

    private void OnStateUpgraded() => SoundsPlayer.TryPlaySound(upgradedSound, purchasableObject.Transform.Position);
}
