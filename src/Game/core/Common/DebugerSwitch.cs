using Tamber.Engine;

/// <summary>
/// The hidden switch of <see cref="Debuger"/> on a screen element: <see cref="OPEN_TAP_TIMES"/> presses switch
/// logging on, then <see cref="OFF_TAP_TIMES"/> further presses switch it off. Presses count from the last switch,
/// with no time limit.
/// </summary>
public sealed class DebugerSwitch : Behaviour, IPointerDownHandler
{
    public const int OPEN_TAP_TIMES = 10;
    public const int OFF_TAP_TIMES = 5;

    int _tapTimes;

    /// <summary>A press on the element.</summary>
    public void OnPointerDown(PointerEventData eventData)
    {
        _tapTimes++;
        int needed = Debuger.enabled ? OFF_TAP_TIMES : OPEN_TAP_TIMES;
        if (_tapTimes < needed)
            return;
        Debuger.enabled = !Debuger.enabled;
        _tapTimes = 0;
    }
}
