/*
 * Turns a live item or a stored record into a loose object in the world. A stored record is first
 * rebuilt into an item, then takes the same path as a live one: the Euler overload converts the
 * angles, and the quaternion overload picks the template and makes the copy.
 */
namespace Inventory;

/// <summary>Makes the world object of a runtime item: its own template, else the caller's, else the default one.</summary>
public static class WorldItemsFactory
{
    public const string DefaultTemplatePath = "DefaultWorldItemObject";

    public static WorldItemObject? CreateFor(ItemInstance item, Vector3 position, Quaternion rotation, WorldItemObject? fallbackTemplate)
    {
        var template = item.Config.WorldItemTemplate ?? fallbackTemplate ?? Assets.Load<WorldItemObject>(DefaultTemplatePath);
        if (template is null)
        {
            Log.Warning($"{item}: no world object template is defined for it, nor a default one.");
            return null;
        }
        var copy = Runtime.Current.Instantiate(template.GameObject, position, rotation).GetComponent<WorldItemObject>()!;
        // The object holds this very item, not a copy, so a change of its state shows in every
        // other holder.
        copy.Initialize(item);
        return copy;
    }

    public static WorldItemObject? CreateFor(ItemInstance item, Vector3 position, Vector3 eulerDegrees, WorldItemObject? fallbackTemplate) =>
        CreateFor(item, position, Rotations.Euler(eulerDegrees), fallbackTemplate);

    public static WorldItemObject? CreateFromSaveData(WorldItemSaveData saveData)
    {
        // Unreadable text or an id without a definition ends here, before any object is made.
        if (ItemInstance.InstanceFromSaveData(saveData.InstanceData) is not { } item) return null;
        return CreateFor(item, saveData.Position, saveData.Rotation, null);
    }
}
