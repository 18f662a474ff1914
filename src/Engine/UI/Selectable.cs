using System.Numerics;

namespace Tamber.Engine;

/// <summary>
/// A control the player presses. While a press on it is held, its face (<see cref="sinkTarget"/>) sits
/// <see cref="sinkDepth"/> units lower, onto its lip, and rises again on release.
/// </summary>
public abstract class Selectable : UIBehaviour, IPointerDownHandler, IPointerUpHandler
{
    bool interactableValue = true;
    Vector2 restingPosition;

    /// <summary>The part that sinks while pressed, or none for a control that does not move.</summary>
    public RectTransform? sinkTarget;
    public float sinkDepth = 14;

    public bool interactable
    {
        get => interactableValue;
        set
        {
            interactableValue = value;
            if (!value)
                Rise();
        }
    }

    /// <summary>Whether a press on it is held now.</summary>
    public bool isPressed { get; private set; }

    /// <summary>Usable: itself interactable and no canvas group above it forbids it.</summary>
    public bool IsInteractable() => interactableValue && CanvasGroup.AllowsInteraction(transform);

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable() || isPressed)
            return;
        isPressed = true;
        if (sinkTarget is not null)
        {
            restingPosition = sinkTarget.anchoredPosition;
            sinkTarget.anchoredPosition = restingPosition - new Vector2(0, sinkDepth);
        }
    }

    public virtual void OnPointerUp(PointerEventData eventData) => Rise();

    protected override void OnDisable() => Rise();

    void Rise()
    {
        if (!isPressed)
            return;
        isPressed = false;
        if (sinkTarget is not null)
            sinkTarget.anchoredPosition = restingPosition;
    }
}
