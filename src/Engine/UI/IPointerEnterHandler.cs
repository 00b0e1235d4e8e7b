namespace Engine;

/// <summary>A UI component told when the pointer moves onto its object or one of the children (each object up the hierarchy hears it once).</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData eventData);
}
