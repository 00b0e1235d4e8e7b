/// <summary>Shows its target with a set probability.</summary>
public sealed class ActiveRandomizer : RandomizerBase
{
    public GameObject target = null!;
    public float activeProbability = 0.5f;

    public override void Randomize() => target.SetActive(Rand.Value <= activeProbability);
}
