using Tamber.Engine;

namespace Tamber.UI;

/// <summary>
/// The one big button that plays a duel or a flight: held down and let go. It grows in before it takes presses,
/// shows a pressed and a released look, and obeys the game's input gate. Subclasses turn press and release into
/// game input.
/// </summary>
public class SingleOperation : OperationButton, IPointerDownHandler, IPointerUpHandler, ISpriteHolder
{
    internal Image _icon = null!;
    internal Sprite _normalSprite = null!;
    internal Sprite _lightSprite = null!;

    protected override Image icon => _icon;

    protected override Sprite normalSprite => _normalSprite;

    /// <summary>The last pointer event on the button, whether or not it was taken.</summary>
    public PointerState pointerState { get; private set; }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        pointerState = PointerState.Down;
        if (!accepting)
            return;
        _icon.sprite = _lightSprite;
        InvokeOperationCallback();
        OnPointerDownExecute(eventData);
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        pointerState = PointerState.Up;
        if (!accepting)
            return;
        _icon.sprite = _normalSprite;
        OnPointerUpExecute(eventData);
    }

    public void CollectHeldSprites(List<Sprite> into)
    {
        into.Add(_normalSprite);
        into.Add(_lightSprite);
    }

    protected virtual void OnPointerDownExecute(PointerEventData eventData) { }

    protected virtual void OnPointerUpExecute(PointerEventData eventData) { }
}
