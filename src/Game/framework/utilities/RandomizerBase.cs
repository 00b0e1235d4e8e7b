/// <summary>Varies its object, each time it is enabled when so set, or when asked.</summary>
public abstract class RandomizerBase : Behaviour
{
    public bool randomizeOnEnable;

    protected override void OnEnabled()
    {
        if (randomizeOnEnable) Randomize();
    }

    public abstract void Randomize();
}
