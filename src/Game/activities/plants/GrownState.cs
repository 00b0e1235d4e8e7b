using _Scripts.State_Machine;

namespace __Scipts.Plants_System;

/// <summary>A ripe plant: any hand harvests it into the inventory and the plot is empty again.</summary>
public sealed class GrownState : State<PlantPlaceContext>
{
    public GrownState(PlantPlaceContext context) : base(context)
    {
        context.RequireNoItem();
        context.SetOnInteractionAction(OnInteraction);
    }

    public void OnInteraction(InteractionData data)
    {
        var plant = Context.GetPlantObject.Exists() ? Context.GetPlantObject.GetConfig : null;
        if (plant is not null && PlayerData.InventoryPresenter.Exists()) PlayerData.InventoryPresenter.AddItems(plant.GetDropOnGrown);
        Context.OnPlantGathered(plant);
        Context.SetState(new EmptyState(Context));
    }
}
