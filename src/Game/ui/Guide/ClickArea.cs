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
    internal GameObject _finger = null!;
    Action? m_OnPointerDownCallback;
    Action? m_OnPointerUpCallback;
    readonly PointerPassOn m_PassOn = new();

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
        m_PassOn.Down(eventData);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        m_OnPointerUpCallback?.Invoke();
        m_PassOn.Up(eventData);
    }
}
