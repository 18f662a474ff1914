namespace Tamber.Engine;

/// <summary>A control that raises <see cref="onClick"/> when it is pressed and released in place while usable.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public readonly UiEvent onClick = new();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable())
            onClick.Invoke();
    }
}
