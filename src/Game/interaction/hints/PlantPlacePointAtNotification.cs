using __Scipts.Plants_System;

/// <summary>
/// A crop plot's hint: what to do next by the plot's state (dig an empty plot, plant a dug one, water a dry one;
/// nothing while it grows or is ripe), and at once, whatever the limits, why a watering failed.
/// </summary>
public sealed class PlantPlacePointAtNotification : PointAtNotification
{
    public PlantPlaceContext plantPlaceContext = null!;
    public InteractionNotificationData WateringNotification { get; set; } = new();
    public InteractionNotificationData EmptyNotification { get; set; } = new();
    public InteractionNotificationData DiggedNotification { get; set; } = new();
    public NotificationData? FailedWateringNotification { get; set; }

    protected override void OnCreated() => plantPlaceContext.OnFailedToWaterEvent += OnFailedToWater;

    protected override void OnDestroyed()
    {
        if (plantPlaceContext is not null) plantPlaceContext.OnFailedToWaterEvent -= OnFailedToWater;
    }

    private void OnFailedToWater() => FailedWateringNotification?.TryDisplay();

    protected override void TriggerNotification()
    {
        var hand = HandItemTypes();
        var chosen = plantPlaceContext.GetCurrentState switch
        {
            NeedsWateringState => WateringNotification,
            EmptyState => EmptyNotification,
            DiggedState => DiggedNotification,
            _ => null,
        };
        chosen?.TryDisplayIfShould(hand);
    }
}
