namespace _Scripts.Inventory;

/// <summary>Something whose colliders can be switched off while it stays where it is (a held object).</summary>
public interface ICollidersDisableEvent
{
    event Action<GameObject>? OnCollidersDisableObjectEvent;
}
