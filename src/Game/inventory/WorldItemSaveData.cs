namespace Inventory;

/// <summary>One stored loose item: its item's save text, its world position and its Euler angles in degrees.</summary>
[Serializable]
public sealed class WorldItemSaveData
{
    public string InstanceData = "";
    public Vector3 Position;
    public Vector3 Rotation;
}
