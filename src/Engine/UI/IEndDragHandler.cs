namespace Tamber.Engine;

/// <summary>The press of a drag that began on this object has ended.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}
