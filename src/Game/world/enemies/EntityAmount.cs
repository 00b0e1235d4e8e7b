/// <summary>How many of one enemy a phase spawns; a fractional amount counts up to the next whole number.</summary>
public sealed class EntityAmount
{
    public Entity entityTemplate = null!;
    public float amount;

    public Entity GetEntityTemplate => entityTemplate;
    public float GetAmount => amount;
}
