/// <summary>Shows one randomly chosen object of a list and hides the rest.</summary>
public sealed class ShowOneRandomizer : RandomizerBase
{
    public List<GameObject> targets = new();

    public override void Randomize()
    {
        if (StaticFunctions.GetRandomElement(targets) is not { } chosen) return;
        foreach (var target in targets) target.SetActive(ReferenceEquals(target, chosen));
    }
}
