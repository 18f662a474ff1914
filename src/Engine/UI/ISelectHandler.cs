namespace Tamber.Engine;

/// <summary>
/// A control that keeps the focus after a press on it, such as a text field, until a press elsewhere (or the control
/// itself) gives it up.
/// </summary>
public interface ISelectHandler
{
    void OnSelect();

    void OnDeselect();
}
