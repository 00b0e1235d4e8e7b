/// <summary>A slot of the shop window; the window's action button runs the selected slot's action.</summary>
public interface IShopSlot
{
    void OnSlotAction();
}
