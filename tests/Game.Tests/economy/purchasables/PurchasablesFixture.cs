namespace Game.Tests.Economy;

/// <summary>The buying basics and a buying handler over purchasables made to order (one shown object per state,
/// named "Name/state i").</summary>
internal sealed class PurchasablesFixture : BuyingFixture
{
    public const string SaveKey = "Purchasables";

    public PurchasablesFixture(MemoryStore? store = null) : base(store) => PurchasableBuyingHandler.OnPurchasedEvent += () => Purchases++;

    public PurchasableBuyingHandler Handler { get; private set; } = null!;
    public int Purchases { get; private set; }

    /// <summary>A purchasable whose state i costs prices[i] (made without hooks; <see cref="Start"/> creates them).</summary>
    public static PurchasableObject Object(string name, params int[] prices)
    {
        var purchasable = new GameObject(name).AddComponent<PurchasableObject>();
        for (int i = 0; i < prices.Length; i++)
        {
            var shown = new GameObject($"{name}/state {i}");
            shown.SetActive(false);
            purchasable.states.Add(new PurchasableState { Price = prices[i], StateName = $"{name} {i}", ShowIfThisState = [shown] });
        }
        return purchasable;
    }

    /// <summary>The handler over the objects, created in one scope (it loads then), and one frame run.</summary>
    public PurchasableBuyingHandler Start(params PurchasableObject?[] objects)
    {
        using (Runtime.DeferCreation())
        {
            Handler = new GameObject("Purchasables").AddComponent<PurchasableBuyingHandler>();
            Handler.saveKey = SaveKey;
            Handler.allPurchasableObjects = [.. objects.Select(o => o!)];
        }
        Runtime.Step(Dt);
        return Handler;
    }
}
