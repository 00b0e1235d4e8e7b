/// <summary>
/// Stores which pieces of the authored trash list are still there, as the JSON array of their indices, on every
/// gathering and every save signal; at creation removes the pieces that were gathered before. The order of the
/// list is part of the stored format.
/// </summary>
public sealed class TrashSaveLoad : Behaviour
{
    public List<TrashObject> trashObjects = new();
    public string saveKey = "";

    protected override void OnCreated()
    {
        LoadTrashObjects();
        TrashObject.OnTrashGatheredEvent += SaveTrashObjects;
    }

    protected override void OnDestroyed() => TrashObject.OnTrashGatheredEvent -= SaveTrashObjects;

    protected override void OnEnabled() => GameSaveLoadManager.OnSaveEvent += SaveTrashObjects;

    protected override void OnDisabled() => GameSaveLoadManager.OnSaveEvent -= SaveTrashObjects;

    /// <summary>A stored text that is not a list of indices is refused: every piece stays.</summary>
    public void LoadTrashObjects()
    {
        if (!Store.HasKey(saveKey)) return;
        if (!GeneralJson.TryFromJson<List<int>>(Store.GetString(saveKey), out var present) || present is null)
        {
            Log.Error($"The stored trash under \"{saveKey}\" is not a list of indices; it is set aside and every piece of trash stays.", this);
            return;
        }
        for (int i = 0; i < trashObjects.Count; i++)
            if (!present.Contains(i) && trashObjects[i].Exists()) GameObject.Destroy(trashObjects[i].GameObject);
    }

    public void SaveTrashObjects()
    {
        var present = new List<int>();
        for (int i = 0; i < trashObjects.Count; i++)
            if (trashObjects[i].Exists() && !trashObjects[i].GetIsGoingToBeDestroyed) present.Add(i);
        Store.SetString(saveKey, GeneralJson.ToJson(present));
    }

    /// <summary>Fills the list with every piece in the scene, inactive ones too, in no set order.</summary>
    public void GetTrashFromScene() => trashObjects = Runtime.Current.FindObjectsOfType<TrashObject>(includeInactive: true);
}
