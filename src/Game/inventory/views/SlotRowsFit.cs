namespace Inventory;

/// <summary>
/// Keeps a grid of slot views on screen when the inventory grows (the size upgrade): the box around the grid
/// takes one more row's height for every row past the first, and the things laid out beside it move with it.
/// </summary>
public sealed class SlotRowsFit : Behaviour
{
    public InventoryView view = null!;
    public GridLayoutGroup grid = null!;
    /// <summary>The box that grows; its pivot edge stays put.</summary>
    public RectTransform box = null!;
    /// <summary>Moved up by the added height, so they stay clear of the grid.</summary>
    public List<RectTransform> above = [];

    private Vector2 _baseSize;
    private readonly List<Vector2> _basePositions = [];

    public int Rows { get; private set; } = 1;

    protected override void OnStart()
    {
        _baseSize = box.SizeDelta;
        foreach (var rect in above) _basePositions.Add(rect.AnchoredPosition);
        view.OnReInitializedEvent += Fit;
        Fit();
    }

    protected override void OnDestroyed() => view.OnReInitializedEvent -= Fit;

    private void Fit()
    {
        int slots = view.GetSlots.Count;
        int columns = grid.ConstraintCount;
        Rows = Math.Max(1, (slots + columns - 1) / columns);
        float added = (Rows - 1) * (grid.CellSize.Y + grid.Spacing.Y);
        box.SizeDelta = _baseSize with { Y = _baseSize.Y + added };
        for (int i = 0; i < above.Count; i++) above[i].AnchoredPosition = _basePositions[i] with { Y = _basePositions[i].Y - added };
    }
}
