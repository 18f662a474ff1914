using Tamber.Engine;

namespace JexDemo;

/// <summary>An on-screen arrow: held, it steers the character its way.</summary>
public sealed class AxisXButton : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public bool positive = true;

    public void OnPointerDown(PointerEventData eventData) => InputManager.axis_x = positive ? 1 : -1;

    public void OnPointerUp(PointerEventData eventData) => InputManager.axis_x = 0;

    protected override void OnDisable() => InputManager.axis_x = 0;
}
