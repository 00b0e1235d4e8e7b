/// <summary>On a look's model: paints the chosen colour into its listed material slots.</summary>
public sealed class AutoColoredModel : Behaviour
{
    public List<ColorApplicationPath> colorApplicationPaths = [];

    /// <summary>Each listed slot gets its renderer's own copy of the material, so the template and other copies keep theirs.</summary>
    public void ApplyColor(Color color)
    {
        foreach (var path in colorApplicationPaths)
        {
            if (!path.TargetRenderer.Exists()) continue;
            var materials = path.TargetRenderer.Materials;
            if (path.MaterialIndex < 0 || path.MaterialIndex >= materials.Length || materials[path.MaterialIndex] is not { } material) continue;
            material.Color = color;
        }
    }
}
