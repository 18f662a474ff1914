/*
 * Builds the victory and defeat panels through one shared method, so the two differ only in view
 * type, object name and picture.
 */
using Tamber.Content.Views.Results.Art;
using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Content.Views.Results;

/// <summary>The bare victory and defeat panels: the result's picture over a veil.</summary>
static class ResultPanelTemplates
{
    public const string VICTORY_PATH = "Prefabs/UI/Settlement/VictoryView";
    public const string DEFEAT_PATH = "Prefabs/UI/Settlement/DefeatView";

    public static GameObject Victory() => Panel(new VictoryView(), "VictoryView", ResultPictures.Victory());

    public static GameObject Defeat() => Panel(new DefeatView(), "DefeatView", ResultPictures.Defeat());

    static GameObject Panel(UIPanelView view, string name, Sprite picture)
    {
        UIPanelView root = ViewKit.Root(name, view);
        // The fade sets the alpha of a CanvasGroup on the root, so the veil and the picture added
        // below come in together.
        ResultKit.FadeIn(root.gameObject);
        ViewKit.Backdrop(root.transform, 0.6f);
        ResultKit.Picture(root.transform, "Result", picture);
        return root.gameObject;
    }
}
