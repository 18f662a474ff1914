using System.Numerics;
using Tamber.Engine;
using TamberGame.Guide;

namespace Tamber.UI;

/// <summary>
/// A tutorial press area laid over a real control, with a pointing hand. A press or release on it is told to the
/// step and then handed on to the control below it that answers such presses (tagged "Response").
/// </summary>
public sealed class ClickArea : UIView, IPointerDownHandler, IPointerUpHandler
{
    public const string RESPONSE_TAG = "Response";

    internal GameObject _finger = null!;
    Action? m_OnPointerDownCallback;
    Action? m_OnPointerUpCallback;

    /// <summary>The control that took the handed-on press; its release goes there wherever the pointer is then.</summary>
    GameObject? m_Pressed;

    readonly List<RaycastResult> m_Hits = [];

    public void Show(UIElementRectData data)
    {
        transform.position = data.center;
        ((RectTransform)transform).sizeDelta = new Vector2(data.width, data.height);
        SetActive(true);
    }

    public void SetFingerActive(bool active) => SetGameObjectActive(_finger, active);

    public void SetOnPointerDownCallback(Action? action) => m_OnPointerDownCallback = action;

    public void SetOnPointerUpCallback(Action? action) => m_OnPointerUpCallback = action;

    public void OnPointerDown(PointerEventData eventData)
    {
        m_OnPointerDownCallback?.Invoke();
        m_Pressed = ResponseUnder(eventData.position);
        if (m_Pressed is not null)
            EventSystem.Execute<IPointerDownHandler>(m_Pressed, eventData, static (h, d) => h.OnPointerDown(d));
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        m_OnPointerUpCallback?.Invoke();
        // A press handed on must be released where it went, even when the pointer has slid off the control:
        // a button left down would go on blowing.
        GameObject? pressed = m_Pressed;
        m_Pressed = null;
        if (pressed is not null && GameObject.Exists(pressed))
            EventSystem.Execute<IPointerUpHandler>(pressed, eventData, static (h, d) => h.OnPointerUp(d));
    }

    /// <summary>The frontmost object under the point, or an ancestor of it, that carries the "Response" tag.</summary>
    GameObject? ResponseUnder(Vector2 screenPoint)
    {
        EventSystem.current.RaycastAll(screenPoint, m_Hits);
        foreach (RaycastResult hit in m_Hits)
            for (Transform? t = hit.gameObject?.transform; t is not null; t = t.parent)
                if (t.gameObject.CompareTag(RESPONSE_TAG))
                    return t.gameObject;
        return null;
    }
}
