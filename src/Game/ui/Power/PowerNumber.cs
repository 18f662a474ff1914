using System.Globalization;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.UI;

/// <summary>A floating number of one blow (−) or breath (+); its clip floats it up and hides it at the end.</summary>
public sealed class PowerNumber : UIView
{
    internal Text _content = null!;

    public void Show(int number, Character.Behavior behavior)
    {
        string format = behavior == Character.Behavior.Blow ? "-{0}" : "+{0}";
        _content.text = string.Format(CultureInfo.InvariantCulture, format, number);
        SetActive(true);
    }

    public void SetColor(Color color) => _content.color = color;

    /// <summary>Called by the event at the end of the number's clip: it is free for another number.</summary>
    public void AnimEnd() => SetActive(false);
}
