namespace Inventory;

/// <summary>Checks on a stack that may be null.</summary>
public static class ItemsVolumeExtensions
{
    public static bool IsValid(this ItemsVolume? volume) => volume?.ItemInstance?.Config != null;

    public static bool IsValidAndNotEmpty(this ItemsVolume? volume) => volume.IsValid() && volume!.Count > 0;
}
