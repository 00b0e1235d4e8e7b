/// <summary>A "+price" text rises from where each auto-sold item was and goes when it has risen.</summary>
public sealed class AutoSellIncomeVisualizer : Behaviour
{
    public AutoSellItemTrigger autoSellItemTrigger = null!;
    public TextSlotsPool textSlotsPool = null!;
    public float textAnimationTime = 1f;
    public float textFlyHeight = 1f;
    public Ease textFlyEase = Ease.OutQuad;

    protected override void OnCreated() => autoSellItemTrigger.OnObjectSoldEvent += OnIncome;

    protected override void OnDestroyed()
    {
        if (autoSellItemTrigger.Exists()) autoSellItemTrigger.OnObjectSoldEvent -= OnIncome;
    }

    public void OnIncome(int amount, Vector3 position)
    {
        // With no slot from the pool the sale simply goes without a text; the money is not handled
        // here.
        if (textSlotsPool.GetNextObject() is not { } slot) return;
        slot.WorldPosition = position;
        string money = MoneyWallet.Instance is { } wallet ? wallet.GetStringForAmount(amount, true) : amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        slot.SetText("+" + money);
        // A slot handed out again may still be rising from an earlier sale. Without this, the old
        // tween would go on moving it and its completion would hide the new text early.
        Tweens.Kill(slot);
        slot.GameObject.SetActive(true);
        float top = position.Y + textFlyHeight;
        // Only the height changes: an item sold at Y 2 with a fly height of 1 rises to 3.
        // SetTarget ties the tween to the slot, which is how the Kill above finds it.
        Tweens.Value(position.Y, top, textAnimationTime, y => slot.WorldPosition = new Vector3(position.X, y, position.Z))
            .SetEase(textFlyEase)
            .SetTarget(slot)
            .OnComplete(() => slot.GameObject.SetActive(false));
    }
}
