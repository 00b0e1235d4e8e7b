/*
 * An unset value reads as MouseLeftClick, because that member is 0.
 */
namespace Inventory;

public enum InputType
{
    MouseLeftClick = 0,
    MouseRightClick = 1,
}
