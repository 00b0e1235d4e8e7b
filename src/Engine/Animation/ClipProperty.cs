namespace Engine;

/// <summary>What a clip track drives on its transform.</summary>
public enum ClipProperty
{
    LocalPosition,
    LocalRotation,
    LocalScale,
    Active,
}
