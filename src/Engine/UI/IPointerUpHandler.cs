namespace Tamber.Engine;

/// <summary>The press that this object took has ended, wherever the pointer is now.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
