using System.Text.Json;

/// <summary>
/// Sells the upgrades' next levels and stores every level, in list order, as a JSON array of whole numbers under
/// <see cref="saveKey"/> right after a purchase. Loads once before its first frame. A stored level outside an
/// upgrade's range is clamped, and an entry that is no whole number refused (that upgrade starts at 0), each with
/// a logged error; the other upgrades keep theirs. An upgrade past the stored array's end keeps its level and has
/// it applied, so what it locks stays locked.
/// </summary>
public sealed class UpgradesManager : Behaviour
{
    public List<BaseUpgradeSetup> upgrades = [];
    public string saveKey = "";

    [NonSerialized] private bool _loading;

    public List<BaseUpgradeSetup> GetUpgrades => upgrades;

    /// <summary>While the stored levels are being set, which raises the same events as buying.</summary>
    public bool IsLoading => _loading;

    protected override void OnStart() => Load();

    /// <summary>False at the top level (silently) and with too little money (with the not-enough-money notice).</summary>
    public bool CanUpgrade(BaseUpgradeSetup setup)
    {
        if (setup.currentLevel >= setup.maxLevel) return false;
        if (MoneyWallet.Instance is not { } wallet) return false;
        if (wallet.GetBalance >= setup.GetCostForUpgrade()) return true;
        NoMoneyNotificationManger.ShowNoMoneyNotification();
        return false;
    }

    public void TryUpgrade(BaseUpgradeSetup setup)
    {
        if (!CanUpgrade(setup) || !MoneyWallet.Instance!.TryWithdraw(setup.GetCostForUpgrade())) return;
        setup.CurrentLevel = setup.currentLevel + 1;
        Save();
    }

    public void Save() => Store.SetString(saveKey, GeneralJson.ToJson(upgrades.Select(u => u.currentLevel).ToList()));

    public void Load()
    {
        _loading = true;
        try
        {
            var stored = ReadStored(Store.GetString(saveKey));
            for (int i = 0; i < upgrades.Count; i++)
            {
                var upgrade = upgrades[i];
                if (upgrade == null) continue;
                upgrade.CurrentLevel = stored == null ? 0 : i < stored.Count ? Checked(upgrade, stored[i]) : upgrade.currentLevel;
            }
        }
        finally
        {
            _loading = false;
        }
    }

    /// <summary>Each entry's level, or null for one that is no whole number; null for the whole when nothing reads.</summary>
    private List<int?>? ReadStored(string text)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        if (!GeneralJson.TryFromJson<List<JsonElement>>(text, out var entries) || entries is null)
        {
            Log.Error($"The stored upgrade levels under \"{saveKey}\" are not a list; every upgrade starts at level 0.", this);
            return null;
        }
        return entries.Select(e => e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out int level) ? level : (int?)null).ToList();
    }

    private int Checked(BaseUpgradeSetup upgrade, int? stored)
    {
        if (stored is { } level && level >= 0 && level <= upgrade.maxLevel) return level;
        Log.Error(stored is null
            ? $"The stored level of {upgrade.Name} under \"{saveKey}\" is no whole number; it starts at level 0."
            : $"The stored level {stored} of {upgrade.Name} under \"{saveKey}\" is outside 0..{upgrade.maxLevel}; it is clamped.", this);
        return stored ?? 0;
    }
}
