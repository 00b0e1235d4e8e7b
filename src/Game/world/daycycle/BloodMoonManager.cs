/// <summary>Marks the blood-moon part of the scene; it has no behaviour of its own.</summary>
public sealed class BloodMoonManager : Behaviour;
