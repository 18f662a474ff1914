using Tamber.Engine;
using TamberGame.Guide;

namespace Tamber.UI;

// The view's moments for the tutorial: it asks the director whether a process should start now.
public sealed partial class MainView
{
    /// <summary>The hold button's object, a highlight target that the tutorial's table names.</summary>
    internal GameObject singleOpObject = null!;

    /// <summary>One frame after the set-up, so that the level's characters and state exist when the tutorial looks.</summary>
    IEnumerator<object?> GuideCheckNextFrame()
    {
        yield return null;
        GuideCheck();
    }

    static void GuideCheck() => PlayerGuideManager.Instance.Check();
}
