namespace __Scipts.Plants_System;

/// <summary>
/// One growth stage: the model shown from <see cref="stagePercent"/> of growth on. The model is a prefab path,
/// looked up when shown, so the definitions load where the models are not registered (item tests, tools).
/// </summary>
[Serializable]
public sealed class PlantStageTemplate
{
    public float stagePercent;
    public string stageTemplate = "";

    public float GetStagePercent => stagePercent;
    public GameObject? GetStageTemplate => Assets.Load<GameObject>(stageTemplate);
}
