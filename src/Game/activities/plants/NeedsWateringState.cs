/*
 * Holds a plot without water until a can waters it through the context, then returns it to
 * growing; the tick does the same if water arrives another way.
 */
using _Scripts.State_Machine;
using Inventory;

namespace __Scipts.Plants_System;

/// <summary>A dry plant waits for the can; it does not grow over a night.</summary>
public sealed class NeedsWateringState : State<PlantPlaceContext>
{
    public NeedsWateringState(PlantPlaceContext context) : base(context)
    {
        context.RequireNoItem();
        context.SetOnInteractionAction(OnInteraction);
    }

    public override void OnTick()
    {
        if (Context.WateredPercentage > 0f) Context.SetState(new GrowingState(Context));
    }

    public void OnInteraction(InteractionData data)
    {
        if (data.InteractionItem is not WaterContainerInstance can)
        {
            Context.WrongWateringToolNotification?.TryDisplay();
            return;
        }
        // On an empty can the context has already shown the notice and raised the failure event,
        // so the plot just stays thirsty.
        if (!Context.TryWaterThePlace(can)) return;
        Context.OnPlantWatered(Context.GetPlantObject.Exists() ? Context.GetPlantObject.GetConfig : null);
        Context.SetState(new GrowingState(Context));
    }
}
