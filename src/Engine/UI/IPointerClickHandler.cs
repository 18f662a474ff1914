namespace Tamber.Engine;

/// <summary>A press and its release both landed on this object, with no drag between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
