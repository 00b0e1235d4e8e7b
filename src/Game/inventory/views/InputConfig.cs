namespace MyInput;

/// <summary>The keys that change what a slot click takes: one unit, or half the stack.</summary>
public sealed class InputConfig : DataAsset
{
    public Key InventoryOneButton { get; set; } = Key.LeftControl;
    public Key InventoryHalfButton { get; set; } = Key.LeftShift;
}
