using Tamber.Common;
using Tamber.Engine;

namespace Tamber.UI;

/// <summary>Counts a capacity text up from one value to another over a time, writing it only when it changes.</summary>
static class CapacityCount
{
    public static IEnumerator<object?> Run(Text text, int start, int end, float duration)
    {
        float t = 0;
        int shown = start;
        while (t < duration)
        {
            t += Time.deltaTime;
            int value = (int)MathF.Ceiling(MathX.Lerp(start, end, t / duration));
            if (value != shown)
            {
                shown = value;
                text.text = Utils.ToFormatString(value);
            }
            yield return null;
        }
    }
}
