/// <summary>Marks an object whose colliders set off <see cref="SimpleTrigger"/>s.</summary>
public sealed class TriggersTriggers : Component;
