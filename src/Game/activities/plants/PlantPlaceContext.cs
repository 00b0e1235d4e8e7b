using _Scripts.State_Machine;

namespace __Scipts.Plants_System;

/// <summary>A crop plot: dig it, plant a seed, water it, let it grow over the nights and harvest it.</summary>
public sealed partial class PlantPlaceContext : StateMachineContext
{
}
