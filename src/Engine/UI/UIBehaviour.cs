namespace Tamber.Engine;

/// <summary>The base of the toolkit's behaviours: each lives on a rectangle and on the canvas's layer.</summary>
public abstract class UIBehaviour : Behaviour
{
    public RectTransform rectTransform =>
        transform as RectTransform
        ?? throw new InvalidOperationException(
            $"{gameObject.name} needs a rectangle (new GameObject(name, rect: true))"
        );

    protected override void OnCreate() => gameObject.layer = Layers.UI;
}
