/// <summary>
/// The trash of the homestead: each piece's kind and place (their order is the stored format's, so add new pieces
/// at the end), where a full bag dropped by a piece lands, and the pallet whose volume counts the crates on it.
/// </summary>
public sealed class TrashTuning : DataAsset
{
    [Required] public string saveKey = "";
    public Vector3 inWorldOffset;
    public List<PlacedTrash> pieces = new();
    public Vector3 cratePalletPosition;
    public float cratePalletYaw;

    /// <summary>One piece of trash: "Can", "Bottle", "Paper" or "Junk", and whether its full bag drops beside it.</summary>
    public sealed class PlacedTrash
    {
        public string kind = "";
        public Vector3 position;
        public float yaw;
        public bool spawnTrashBagInWorld;
    }
}
