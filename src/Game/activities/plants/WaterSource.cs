using Inventory;

namespace __Scipts.Plants_System;

/// <summary>A well or a pond shore: interacting with a watering can in hand fills it by a fixed amount.</summary>
public sealed class WaterSource : Behaviour
{
    /// <summary>After each refill, also of a can that was full already.</summary>
    public event Action? OnRefillEvent;

    public Interactive? interactive;
    public int waterFillPerInteraction = 5;
    public NotificationData? wrongInteractionItemNotification;

    protected override void OnCreated()
    {
        if (interactive.Exists()) interactive.OnInteraction += TryFillWaterContainer;
    }

    protected override void OnDestroyed()
    {
        if (interactive is not null) interactive.OnInteraction -= TryFillWaterContainer;
    }

    public void TryFillWaterContainer(InteractionData data)
    {
        // A rod fishes here; it is not a wrong tool for the water.
        if (data.InteractionItem is FishingRodInstance) return;
        if (data.InteractionItem is not WaterContainerInstance can)
        {
            wrongInteractionItemNotification?.TryDisplay();
            return;
        }
        // The can clamps to its capacity and announces the change itself.
        can.WaterLeft = (int)Math.Clamp((long)can.WaterLeft + waterFillPerInteraction, 0, can.MaxWaterCapacity);
        OnRefillEvent?.Invoke();
    }
}
