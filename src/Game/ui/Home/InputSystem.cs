using System.Numerics;
using Tamber.Engine;
using TamberGame.Logic;
using TamberGame.Signal;

namespace Tamber.UI;

/// <summary>
/// A catcher over the whole room screen: while the input is open it hands every press, drag and release, with its
/// screen position, to its handles in the order they were added.
/// </summary>
public sealed class InputSystem
    : UIView,
        IPointerDownHandler,
        IPointerUpHandler,
        IDragHandler,
        IBeginDragHandler,
        IEndDragHandler
{
    /// <summary>How far towards the camera a converted point is drawn back.</summary>
    const float PointBack = 0.05f;

    bool _openInput;
    readonly List<IInputHandle> _inputHandles = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        SignalDispatcher.Get<InputControllSignal>().RegisterListener(OnInputControll);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SignalDispatcher.Get<InputControllSignal>().UnRegisterListener(OnInputControll);
    }

    void OnInputControll(bool open) => _openInput = open;

    public void AddInputHandle(IInputHandle? handle)
    {
        if (handle is not null && !_inputHandles.Contains(handle))
            _inputHandles.Add(handle);
    }

    public void OnPointerDown(PointerEventData eventData) => Forward(eventData, static (h, p) => h.OnPointerDown(p));

    public void OnDrag(PointerEventData eventData) => Forward(eventData, static (h, p) => h.OnDrag(p));

    public void OnPointerUp(PointerEventData eventData) => Forward(eventData, static (h, p) => h.OnPointerUp(p));

    public void OnBeginDrag(PointerEventData eventData) => Forward(eventData, static (h, p) => h.OnBeginDrag(p));

    public void OnEndDrag(PointerEventData eventData) => Forward(eventData, static (h, p) => h.OnEndDrag(p));

    void Forward(PointerEventData eventData, Action<IInputHandle, Vector3> handle)
    {
        if (!_openInput)
            return;
        var position = new Vector3(eventData.position, 0);
        foreach (IInputHandle h in _inputHandles)
            handle(h, position);
    }

    /// <summary>The main camera's world point of a screen point as far off as the camera stands, drawn back a little.</summary>
    public static Vector3 ScreenPointToWorldPoint(Vector3 screenPoint)
    {
        Camera camera = Camera.main!;
        float distance = camera.transform.position.Length();
        return camera.ScreenToWorldPoint(screenPoint with { Z = distance - PointBack });
    }
}
