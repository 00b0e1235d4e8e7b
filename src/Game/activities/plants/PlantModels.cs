namespace __Scipts.Plants_System;

/// <summary>The stage models of the four crops, registered as prefabs ("Prefabs/Plants/Carrot/0") that plant definitions name.</summary>
public static class PlantModels
{
    public static readonly string[] Kinds = ["Carrot", "Potato", "Pumpkin", "Wheat"];

    public static string PrefabPath(string kind, int stage) => $"Prefabs/Plants/{kind}/{stage}";

    public static void Register(AssetStore assets)
    {
        foreach (var kind in Kinds)
            for (int stage = 0; stage < ModelLibrary.PlantStages; stage++)
            {
                string k = kind, name = $"{kind} Stage {stage}";
                int s = stage;
                assets.RegisterPrefab(PrefabPath(kind, stage), () => Props.Model(name, ModelLibrary.PlantPatch(k, s), Vector3.Zero));
            }
    }
}
