using _Scripts.State_Machine;

namespace __Scipts.Plants_System;

/// <summary>A watered plant grows when a day ends and uses up all its water doing so; nobody can use the plot meanwhile.</summary>
public sealed class GrowingState : State<PlantPlaceContext>
{
    public GrowingState(PlantPlaceContext context) : base(context)
    {
        context.RequireNothingCarried();
        context.SetOnInteractionAction(null);
    }

    public override void OnStart() => DayCycleContext.OnDayFinishedEvent += GrowOverNight;

    public override void OnFinish() => DayCycleContext.OnDayFinishedEvent -= GrowOverNight;

    public override void OnTick()
    {
        var plant = Context.GetPlantObject;
        if (plant.Exists() && plant.GetGrowingPercentage >= 1f) Context.SetState(new GrownState(Context));
        else if (Context.WateredPercentage <= 0f) Context.SetState(new NeedsWateringState(Context));
    }

    public void GrowOverNight()
    {
        if (Context.WateredPercentage <= 0f) return;
        if (Context.GetPlantObject.Exists()) Context.GetPlantObject.GrowOverNight();
        Context.WateredPercentage -= 101f;
    }
}
