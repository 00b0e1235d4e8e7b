namespace Engine;

/// <summary>A UI component told when a button that went down on this object was released (anywhere). The event goes to the nearest object up the hierarchy that handles it.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
