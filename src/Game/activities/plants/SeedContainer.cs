namespace __Scipts.Plants_System;

/// <summary>A scene object that names the plant kind it holds seeds of; nothing in the game reads it yet.</summary>
public sealed class SeedContainer : Behaviour
{
    public PlantConfig? plantConfig;

    public PlantConfig? GetConfig => plantConfig;
}
