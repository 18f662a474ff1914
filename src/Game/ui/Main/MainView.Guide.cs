using Tamber.Engine;
using TamberGame.Guide;

namespace Tamber.UI;

// The view's part in the tutorial: the widgets that the guide table names as highlight targets, and the moments at
// which the view asks the director whether a process should start.
public sealed partial class MainView
{
    /// <summary>The hold button's object.</summary>
    internal GameObject singleOpObject = null!;

    /// <summary>The top of the leader's bar, where a breath blows hardest.</summary>
    internal GameObject maxPowerArea = null!;

    /// <summary>The blow and breath upgrade buttons.</summary>
    internal GameObject blowArea = null!;
    internal GameObject inhaleArea = null!;

    /// <summary>The leader's breath bar.</summary>
    internal GameObject capacityArea = null!;

    /// <summary>The flying challenge's entrance.</summary>
    internal GameObject blowJump = null!;

    /// <summary>
    /// One frame after the set-up, so that the level's characters and state exist when the tutorial looks; at that
    /// frame's end, once the view's clips have put back the widgets that the last level's end took away, so that a
    /// window over one of them finds it in its place.
    /// </summary>
    IEnumerator<object?> GuideCheckNextFrame()
    {
        yield return null;
        yield return Wait.EndOfFrame;
        GuideCheck();
    }

    static void GuideCheck() => PlayerGuideManager.Instance.Check();
}
