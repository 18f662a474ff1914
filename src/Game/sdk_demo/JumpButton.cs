using Tamber.Engine;

namespace JexDemo;

/// <summary>The on-screen jump: a press asks for one jump.</summary>
public sealed class JumpButton : Behaviour, IPointerDownHandler
{
    public void OnPointerDown(PointerEventData eventData) => InputManager.jump = true;
}
