/// <summary>The stored state of one purchasable.</summary>
[Serializable]
public sealed class PurchasableSaveData
{
    public int StateIndex;
}
