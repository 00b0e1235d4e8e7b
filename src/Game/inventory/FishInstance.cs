/*
 * Adds only a distinct type to ItemInstance; FishConfig.CreateInstance makes it.
 */
namespace Inventory;

public sealed class FishInstance(ItemConfig config) : ItemInstance(config);
