/*
 * Clears the plant when the state starts, then waits for an interaction with a hoe, which turns
 * the plot into dug ground.
 */
using _Scripts.State_Machine;

namespace __Scipts.Plants_System;

/// <summary>Untouched ground: a hoe digs it.</summary>
public sealed class EmptyState : State<PlantPlaceContext>
{
    public EmptyState(PlantPlaceContext context) : base(context)
    {
        context.RequireNoItem();
        context.SetOnInteractionAction(OnInteraction);
    }

    public override void OnStart()
    {
        // Drops kind and growth together; without it the next seed would start at the harvested
        // plant's growth.
        if (Context.GetPlantObject.Exists()) Context.GetPlantObject.ResetPlantObject();
    }

    public void OnInteraction(InteractionData data)
    {
        if (!Context.IsHoe(data.InteractionItem))
        {
            Context.WrongDiggingToolNotification?.TryDisplay();
            return;
        }
        Context.OnPlantPlowed();
        Context.SetState(new DiggedState(Context));
    }
}
