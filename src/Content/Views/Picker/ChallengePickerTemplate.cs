using System.Numerics;
using Tamber.Common;
using Tamber.Content.Kits.Widgets;
using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Content.Views.Picker;

/// <summary>
/// The challenge picker: a dialog whose upper part is the stage where the chosen opponent turns, between two
/// arrows, with the opponent's name and line under it; below them the ten opponents in two rows of five, and the
/// start button at the foot. The close button quits.
/// </summary>
static class ChallengePickerTemplate
{
    public const string PATH = PrefabsPath.UI_CHALLENGE + "ChallengeLevelSelectView";
    public const string OPTION_PATH = PrefabsPath.UI_CHALLENGE + "ChallengeLevelOption";

    static readonly Vector2 DialogSize = new(1140, 1640);
    static readonly Vector2 DialogCentre = new(0, 20);

    /// <summary>The stage's window, where the opponent stands; the arrows sit on its sides.</summary>
    static readonly Vector2 StageSize = new(1040, 640);
    const float StageY = 390;
    const float ArrowX = 440;

    /// <summary>The preview stage's square picture, as tall as the window, so that the whole rival shows.</summary>
    const float PreviewSide = 640;

    static readonly Vector2 DescSize = new(1000, 170);
    const float DescY = -20;

    static readonly Vector2 OptionCell = new(184, 184);
    static readonly Vector2 OptionSpacing = new(18, 24);
    const int OptionsPerRow = 5;
    const float GridY = -320;

    const float PortraitSize = 160;
    static readonly Vector2 StartSize = new(480, 170);
    const float StartY = -680;

    public static void Register() => Resources.RegisterTemplate(OPTION_PATH, Option);

    public static GameObject Build()
    {
        ChallengeLevelSelectView view = ViewKit.Root("ChallengeLevelSelectView", new ChallengeLevelSelectView());
        Transform root = view.transform;
        ViewKit.Backdrop(root);
        RectTransform dialog = ViewKit.Dialog(root, "CHALLENGE", DialogSize, DialogCentre);
        ViewKit.Close(dialog, view.OnQuitChallengeClick);

        Image stage = WidgetKit.Panel(dialog, StageSize, new Vector2(0, StageY), Palette.Ink.WithAlpha(0.55f));
        stage.gameObject.name = "Stage";
        Skin.SkinViews.Preview(stage.transform, new Vector2(PreviewSide));
        Arrow(stage.transform, "LArrow", -ArrowX, 180, view.OnLArrowClick);
        Arrow(stage.transform, "RArrow", ArrowX, 0, view.OnRArrowClick);

        view.m_OpponentDesc = WidgetKit.Label(dialog, "", 54, Palette.White, DescSize, new Vector2(0, DescY));
        view.m_OpponentDesc.horizontalOverflow = HorizontalWrapMode.Wrap;
        view.m_OpponentDesc.gameObject.name = "OpponentDesc";

        int rows = (int)MathF.Ceiling(Tamber.Common.CustomConst.MAX_CHALLENGE_LEVEL / (float)OptionsPerRow);
        var gridSize = new Vector2(
            OptionsPerRow * OptionCell.X + (OptionsPerRow - 1) * OptionSpacing.X,
            rows * OptionCell.Y + (rows - 1) * OptionSpacing.Y
        );
        RectTransform grid = WidgetKit.Node("Options", dialog, gridSize, new Vector2(0, GridY));
        grid.gameObject.Add(
            new GridLayoutGroup
            {
                cellSize = OptionCell,
                spacing = OptionSpacing,
                constraint = GridConstraint.FixedColumnCount,
                constraintCount = OptionsPerRow,
            }
        );
        view.m_GridLayoutTF = grid;
        view.m_LevelOptionGO = Resources.Load<Template>(OPTION_PATH);
        view.m_SelectedTF = Selection(dialog);

        view.m_StartButton = WidgetKit.Plate(
            dialog,
            "Start",
            Palette.Green,
            StartSize,
            new Vector2(0, StartY),
            "START"
        );
        view.m_StartButton.onClick.AddListener(view.OnStartClick);
        // Until the first frame has chosen an opponent there is nothing to start.
        view.m_StartButton.interactable = false;
        view.m_StartButtonBG = view.m_StartButton.sinkTarget!.gameObject.GetComponent<Image>()!;
        view.m_Gray = Resources.Load<Material>("Materials/Gray");
        ViewKit.Opening(view.gameObject);
        return view.gameObject;
    }

    static void Arrow(Transform stage, string name, float x, float turn, Action onClick)
    {
        Button arrow = WidgetKit.Plate(stage, name, Palette.Orange, new Vector2(140), new Vector2(x, 0), round: true);
        RectTransform r = WidgetKit.Node("Arrow", arrow.sinkTarget!, new Vector2(96));
        r.gameObject.Add(new Image { sprite = PickerSprites.Arrow(), raycastTarget = false });
        r.localEulerAngles = new Vector3(0, 0, turn);
        arrow.onClick.AddListener(onClick);
    }

    /// <summary>A gold ring round the chosen option; the view moves it from option to option.</summary>
    static RectTransform Selection(Transform parent)
    {
        RectTransform ring = WidgetKit.Node("Selected", parent, OptionCell + new Vector2(24));
        ring.gameObject.Add(new Image { sprite = PickerSprites.Ring(), raycastTarget = false });
        return ring;
    }

    /// <summary>One opponent: a disc with the portrait, a tick once beaten and a padlock while ahead.</summary>
    static GameObject Option()
    {
        var option = new ChallengeLevelOption();
        var root = (RectTransform)new GameObject("ChallengeLevelOption", rect: true) { layer = Layers.UI }.transform;
        root.sizeDelta = OptionCell;
        // A pale disc, on which a locked opponent's black silhouette stands out.
        root.gameObject.Add(
            new Image { sprite = WidgetSprites.Panel(Palette.Cream, (int)(OptionCell.X / 2) - WidgetSprites.Ink - 1) }
        );
        WidgetKit.ClickSound(root.gameObject.Add(new Button())).onClick.AddListener(option.OnClick);

        RectTransform icon = WidgetKit.Node("Icon", root, new Vector2(PortraitSize));
        option.m_Icon = icon.gameObject.Add(new Image { raycastTarget = false, preserveAspect = true });
        option.m_BlackMat = new Material(UiShaders.Silhouette, "Black") { color = Palette.Ink };

        RectTransform locked = WidgetKit.Node("Locked", root, new Vector2(84), new Vector2(56, -56));
        locked.gameObject.Add(new Image { sprite = PickerSprites.Padlock(), raycastTarget = false });
        option.m_LockedGO = locked.gameObject;

        RectTransform completed = WidgetKit.Node("Completed", root, new Vector2(84), new Vector2(56, -56));
        completed.gameObject.Add(
            new Image { sprite = WidgetSprites.PlateFace(Palette.Green, 42), raycastTarget = false }
        );
        WidgetKit
            .Node("Tick", completed, new Vector2(64))
            .gameObject.Add(new Image { sprite = WidgetSprites.Tick(), raycastTarget = false });
        option.m_CompletedGO = completed.gameObject;
        return root.gameObject.Add(option).gameObject;
    }
}
