namespace Inventory;

/// <summary>How much of a stack a click means; every click that moves items today moves the whole stack.</summary>
public enum ActionModificator
{
    All = 0,
    Half = 1,
    One = 2,
    None = 3,
}
