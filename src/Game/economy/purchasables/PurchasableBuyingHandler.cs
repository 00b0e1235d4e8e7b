using System.Text.Json;

/// <summary>
/// Owns every purchasable of the scene: buys their next states through the wallet and stores every state index,
/// in list order, as a JSON array of <see cref="PurchasableSaveData"/> under <see cref="saveKey"/> right after a
/// purchase. Loads when created. A stored entry that does not read, or an index outside the object's states, is
/// refused or clamped with a logged error for that object alone; the others keep their records.
/// </summary>
public sealed class PurchasableBuyingHandler : Behaviour
{
    /// <summary>After every purchase.</summary>
    public static event Action? OnPurchasedEvent { add => Purchased.Add(value); remove => Purchased.Remove(value); }
    private static readonly RuntimeEvent<Action> Purchased = new();

    /// <summary>Every purchasable of the scene; the order is the storage order.</summary>
    public List<PurchasableObject> allPurchasableObjects = [];
    public string saveKey = "";

    protected override void OnCreated() => Load();

    /// <summary>True when the next state was paid for and set; a short balance shows the not-enough-money notice.</summary>
    public bool TryPurchase(PurchasableObject purchasableObject)
    {
        if (purchasableObject.IsMaxLevel) return false;
        if (MoneyWallet.Instance is not { } wallet) return false;
        int price = purchasableObject.GetPrice;
        if (wallet.GetBalance < price)
        {
            NoMoneyNotificationManger.ShowNoMoneyNotification();
            return false;
        }
        if (!wallet.TryWithdraw(price)) return false;
        purchasableObject.SetState(purchasableObject.GetCurrentStateIndex + 1);
        Save();
        Purchased.Handlers?.Invoke();
        return true;
    }

    /// <summary>A missing object is stored at index 0.</summary>
    public void Save()
    {
        var records = allPurchasableObjects.Select(o => o.Exists() ? o.GetSaveData() : new PurchasableSaveData()).ToList();
        Store.SetString(saveKey, GeneralJson.ToJson(records));
    }

    /// <summary>
    /// Objects past the stored array's end stay at index 0 until bought (below their lowest state, even); entries
    /// past the list are ignored. With nothing stored (or nothing readable) every object starts at its first state.
    /// </summary>
    public void Load()
    {
        var stored = Store.HasKey(saveKey) ? ReadStored(Store.GetString(saveKey)) : null;
        for (int i = 0; i < allPurchasableObjects.Count; i++)
        {
            var purchasable = allPurchasableObjects[i];
            if (!purchasable.Exists()) continue;
            if (stored == null) purchasable.SetState(0);
            else if (i < stored.Count) purchasable.SetState(Checked(purchasable, stored[i]));
        }
    }

    /// <summary>Each entry's index, or null for an entry that is not a record with a whole-number StateIndex.</summary>
    private List<int?>? ReadStored(string text)
    {
        if (string.IsNullOrWhiteSpace(text) || !GeneralJson.TryFromJson<List<JsonElement>>(text, out var entries) || entries is null)
        {
            Log.Error($"The stored purchasables under \"{saveKey}\" are not a list; every object starts at its first state.", this);
            return null;
        }
        return entries.Select(e => e.ValueKind == JsonValueKind.Object && e.TryGetProperty(nameof(PurchasableSaveData.StateIndex), out var index)
            && index.ValueKind == JsonValueKind.Number && index.TryGetInt32(out int value) ? value : (int?)null).ToList();
    }

    private int Checked(PurchasableObject purchasable, int? stored)
    {
        int last = Math.Max(0, purchasable.states.Count - 1);
        if (stored is { } index && index >= 0 && index <= last) return index;
        int clamped = stored is { } i ? Math.Clamp(i, 0, last) : 0;
        Log.Error(stored is null
            ? $"The stored state of {purchasable.Name} under \"{saveKey}\" does not read; it starts at its first state."
            : $"The stored state {stored} of {purchasable.Name} under \"{saveKey}\" is outside 0..{last}; it is set to {clamped}.", this);
        return clamped;
    }
}
