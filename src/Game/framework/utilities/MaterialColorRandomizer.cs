/// <summary>Gives one material of a renderer (its own copy) a colour picked from a list.</summary>
public sealed class MaterialColorRandomizer : RandomizerBase
{
    public MeshRenderer target = null!;
    public int materialIndex;
    public List<Color> colors = new();

    public override void Randomize()
    {
        if (colors.Count == 0) return;
        var materials = target.Materials;
        if (materialIndex < 0 || materialIndex >= materials.Length || materials[materialIndex] is not { } material)
        {
            Log.Warning($"{target} has no material {materialIndex} to colour.", this);
            return;
        }
        material.Color = StaticFunctions.GetRandomElement(colors);
    }
}
