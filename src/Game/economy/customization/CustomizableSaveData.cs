/// <summary>An object's stored choice: the look's <see cref="CustomizationPreset.Id"/> and its colour.</summary>
[Serializable]
public sealed class CustomizableSaveData
{
    public string Id = "";
    public int ColorIndex;
}
