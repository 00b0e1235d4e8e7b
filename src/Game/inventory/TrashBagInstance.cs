/*
 * Takes the full bag's definition at creation, so a later change of Config does not reach it.
 */
namespace Inventory;

public sealed class TrashBagInstance(TrashBagConfig config) : ItemInstance(config)
{
    private readonly ItemConfig _fullTrashBagConfig = config.FullTrashBagConfig;

    public ItemConfig GetFullBagItemConfig => _fullTrashBagConfig;
}
