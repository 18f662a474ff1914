using System.Numerics;
using Tamber.Common;
using Tamber.Engine;

namespace Tamber.UI;

/// <summary>
/// Hands a press that a see-through widget took on to the control below it that answers such presses (the first
/// object under the pointer, front to back, tagged "Response"), and later its release to that same control.
/// </summary>
sealed class PointerPassOn
{
    readonly List<RaycastResult> m_Hits = [];

    /// <summary>The control that took the handed-on press; its release goes there wherever the pointer is then.</summary>
    GameObject? m_Pressed;

    public void Down(PointerEventData eventData)
    {
        m_Pressed = ResponseUnder(eventData.position);
        if (m_Pressed is not null)
            EventSystem.Execute<IPointerDownHandler>(m_Pressed, eventData, static (h, d) => h.OnPointerDown(d));
    }

    public void Up(PointerEventData eventData)
    {
        // A press handed on must be released where it went, even when the pointer has slid off the control:
        // a button left down would go on blowing.
        GameObject? pressed = m_Pressed;
        m_Pressed = null;
        if (pressed is not null && GameObject.Exists(pressed))
            EventSystem.Execute<IPointerUpHandler>(pressed, eventData, static (h, d) => h.OnPointerUp(d));
    }

    GameObject? ResponseUnder(Vector2 screenPoint)
    {
        EventSystem.current.RaycastAll(screenPoint, m_Hits);
        foreach (RaycastResult hit in m_Hits)
            for (Transform? t = hit.gameObject?.transform; t is not null; t = t.parent)
                if (t.gameObject.CompareTag(CustomTag.RESPONSE))
                    return t.gameObject;
        return null;
    }
}
