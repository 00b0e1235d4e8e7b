/// <summary>The task kinds the authored days can name.</summary>
public enum DayTaskKind
{
    Plow,
    Plant,
    Water,
    Gather,
    Sell,
}
