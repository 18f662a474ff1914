using Tamber.Engine;
using Tamber.UI;

/// <summary>
/// A see-through press area: a press calls its action, if one is set, and goes on to the control below; the
/// release hides the area and goes on as well.
/// </summary>
public sealed class PermeateUI : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    Action? m_Call;
    readonly PointerPassOn m_PassOn = new();

    public void SetActionCall(Action? action) => m_Call = action;

    public void OnPointerDown(PointerEventData eventData)
    {
        m_Call?.Invoke();
        m_PassOn.Down(eventData);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        gameObject.SetActive(false);
        m_PassOn.Up(eventData);
    }
}
