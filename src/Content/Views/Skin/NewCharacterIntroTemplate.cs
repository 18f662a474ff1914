/*
 * Builds the new-character screen around the shared preview picture and wires its buttons to the
 * NewCharacterIntroView on the root. The description starts empty, and the bubble and the buttons
 * start inactive, so the view must fill and show what applies through the fields set here.
 * SkinViews lists Build with its path for ViewList to register.
 */
using System.Numerics;
using Tamber.Common;
using Tamber.Content.Kits.Widgets;
using Tamber.Content.Views.Results;
using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Content.Views.Skin;

/// <summary>
/// The new-character screen: the character turning on the preview stage, what the player may do with it, and a
/// speech bubble for one that comes later; below, play now, not now, or continue.
/// </summary>
static class NewCharacterIntroTemplate
{
    public const string PATH = PrefabsPath.UI_Skin + "NewCharacterIntroView";

    public static GameObject Build()
    {
        NewCharacterIntroView view = ViewKit.Root("NewCharacterIntroView", new NewCharacterIntroView());
        Transform root = view.transform;
        ViewKit.Backdrop(root, 0.85f);
        RectTransform dialog = ViewKit.Dialog(root, "NEW FRIEND!", new Vector2(980, 1400), new Vector2(0, 90));
        // A square frame shows the whole picture: side is 800, so Preview's uv rect comes out as
        // (0, 0, 1, 1).
        SkinViews.Preview(dialog, new Vector2(800, 800), new Vector2(0, 160));
        view.m_DescTxt = WidgetKit.Label(dialog, "", 60, Palette.White, new Vector2(900, 90), new Vector2(0, -300));

        RectTransform bubble = WidgetKit.Node("Bubble", dialog, new Vector2(520, 150), new Vector2(180, 520));
        bubble.gameObject.Add(new Image { sprite = OverlaySprites.Bubble(), type = ImageType.Sliced });
        ResultKit.Speech(bubble, "Hi there!", 50, new Vector2(460, 110), new Vector2(0, 6));
        bubble.gameObject.SetActive(false);
        view.m_BubbleTf = bubble;

        view.m_PlayGo = Control(dialog, "Play", Palette.Green, "Play now", new(-220, -470), view.OnPlayClick);
        view.m_NotUseNowGo = Control(dialog, "NotNow", Palette.Blue, "Not now", new(220, -470), view.OnNotUseNowClick);
        // Centred, it spans x from -200 to 200 and so overlaps both buttons above, which reach
        // from -420 to -20 and from 20 to 420.
        view.m_ContinueGo = Control(dialog, "Continue", Palette.Green, "Continue", new(0, -470), view.OnContinueClick);
        // The clip drives the backdrop's alpha to this value, so it has to match the one given to
        // Backdrop.
        ViewKit.Opening(root.gameObject, 0.85f);
        return root.gameObject;
    }

    static GameObject Control(RectTransform dialog, string name, Color colour, string label, Vector2 at, Action click)
    {
        (Button button, _) = ResultKit.Button(dialog, name, colour, label, new(400, 170), at);
        button.onClick.AddListener(click);
        ResultKit.PopIn(button.gameObject);
        button.gameObject.SetActive(false);
        return button.gameObject;
    }
}
