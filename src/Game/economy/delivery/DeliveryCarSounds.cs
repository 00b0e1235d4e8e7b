/*
 * Plays the delivery sound at the sound point whenever the car reports a delivered package,
 * listening from creation until destruction and unsubscribing only if the car still exists by
 * then.
 */
using Inventory;

/// <summary>The thump of a package landing, at the delivery spot.</summary>
public sealed class DeliveryCarSounds : Behaviour
{
    public DeliveryCar deliveryCar = null!;
    public SoundPresetBase? deliverySound;
    public Transform soundPoint = null!;

    protected override void OnCreated() => deliveryCar.OnPackageDeliveredEvent += OnDelivered;

    protected override void OnDestroyed()
    {
        if (deliveryCar.Exists()) deliveryCar.OnPackageDeliveredEvent -= OnDelivered;
    }

    private void OnDelivered(ItemsContainer package) => SoundsPlayer.TryPlaySound(deliverySound, soundPoint.Position);
}
