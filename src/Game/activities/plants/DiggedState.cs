/*
 * Takes one seed from the inventory, hands its kind to the plant and moves the plot on to growing,
 * while any other item only brings up the planting notice.
 */
using _Scripts.State_Machine;
using Inventory;

namespace __Scipts.Plants_System;

/// <summary>Dug ground: a seed from the hand is planted.</summary>
public sealed class DiggedState : State<PlantPlaceContext>
{
    public DiggedState(PlantPlaceContext context) : base(context)
    {
        context.RequireNoItem();
        context.SetOnInteractionAction(OnInteraction);
    }

    public void OnInteraction(InteractionData data)
    {
        if (data.InteractionItem is not SeedContainerInstance seed)
        {
            Context.WrongPlantingToolNotification?.TryDisplay();
            return;
        }
        if (PlayerData.InventoryPresenter.Exists()) PlayerData.InventoryPresenter.RemoveOne(seed);
        // SetPlantConfig leaves the growth as it is, so a new plant relies on EmptyState having
        // reset it to 0.
        if (Context.GetPlantObject.Exists()) Context.GetPlantObject.SetPlantConfig(seed.GetConfig);
        Context.OnPlantPlanted(seed.GetConfig);
        Context.SetState(new GrowingState(Context));
    }
}
