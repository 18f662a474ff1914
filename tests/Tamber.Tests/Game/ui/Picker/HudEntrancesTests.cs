/*
 * Checks the ways from the head-up display to the level pickers: the challenge button and the back
 * door's tap areas. Level builds the display for a given mode and unlock state, and the tests then
 * look at what is visible, tap the button, or measure the layout. The layout test uses Bounds to
 * bring every widget into the canvas's own space before Overlap compares them.
 */
using System.Numerics;
using Tamber.Engine;
using Tamber.UI;
using TamberGame.Logic;

namespace Tamber.Tests.Game.UI.Picker;

public sealed class HudEntrancesTests
{
    static (EngineHost host, MainView view) Level(LevelMode mode, bool challengesOpen)
    {
        EngineHost host = HudWorld.Boot();
        // The player's state, the leader and the opponent are all set up before the view is pushed
        // and initialised.
        Player.current.level = 5;
        Player.current.challengeModeEanbled = challengesOpen;
        Recorder.Instance.Initialize();
        HudWorld.Leader((20, BlowPowerStage.StageType.Low));
        HudWorld.Opponent();
        MainView view = UIManager.Instance.Push<MainView>(UIName.Main);
        view.Initialize(5, 5, mode);
        host.Step();
        // DelayExecute is called by hand after one frame, so the tests need not wait for the view
        // to reach it.
        view.DelayExecute(mode);
        return (host, view);
    }

    /// <summary>
    /// The button needs both conditions: a Normal level with challenges closed hides it, and so
    /// does a Challenge level with them open.
    /// </summary>
    [Theory]
    [InlineData(LevelMode.Normal, false, false)]
    [InlineData(LevelMode.Normal, true, true)]
    [InlineData(LevelMode.Challenge, true, false)]
    public void The_challenge_button_shows_on_a_normal_level_once_the_challenges_are_open(
        LevelMode mode,
        bool open,
        bool shown
    )
    {
        (_, MainView view) = Level(mode, open);
        Assert.Equal(shown, view.m_ChallengeBtnGO.activeInHierarchy);
        Assert.False(view.m_LevelListEnter.gameObject.activeSelf);
    }

    [Fact]
    public void The_challenge_button_opens_the_picker()
    {
        (EngineHost host, MainView view) = Level(LevelMode.Normal, true);
        host.Tap(HudWorld.Centre(view.m_ChallengeBtnGO.transform));
        host.Step();
        Assert.Equal(UIName.ChallengeLevelSelect, UIManager.Instance.TopViewName());
    }

    /// <summary>
    /// The back door's areas lie clear of everything a player presses on the display, the start tap's wide area
    /// included, so that ordinary play never counts towards the sequence.
    /// </summary>
    [Fact]
    public void The_back_door_s_areas_touch_no_control_of_the_display()
    {
        (_, MainView view) = Level(LevelMode.Normal, true);
        RectTransform canvas = UICanvas.rectTransform;
        // Passing true includes inactive objects, so areas and controls that are hidden at this
        // moment are measured too.
        List<BackDoorAppear> areas = view.gameObject.GetComponentsInChildren<BackDoorAppear>(true);
        Assert.Equal(2, areas.Count);
        Component[] controls =
        [
            .. view.gameObject.GetComponentsInChildren<Selectable>(true),
            view.m_StartTip,
            view.m_SingleOperation,
        ];
        foreach (BackDoorAppear area in areas)
        {
            Rect door = Bounds(canvas, (RectTransform)area.transform);
            // Half a unit of slack on each side absorbs rounding in the corner transforms.
            Assert.True(door.xMin >= canvas.rect.xMin - 0.5f && door.xMax <= canvas.rect.xMax + 0.5f);
            foreach (Component control in controls)
                Assert.False(
                    Overlap(door, Bounds(canvas, (RectTransform)control.transform)),
                    $"{area.gameObject.name} overlaps {control.gameObject.name}"
                );
        }
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap: for spans
    /// 0 to 10 and 10 to 20, the test 10 &lt; 10 fails.
    /// </summary>
    static bool Overlap(Rect a, Rect b) => a.xMin < b.xMax && b.xMin < a.xMax && a.yMin < b.yMax && b.yMin < a.yMax;

    static Rect Bounds(RectTransform canvas, RectTransform widget)
    {
        // Corners come in the order bottom left, top left, top right, bottom right, so 0 and 2
        // give the minimum and maximum. This holds for widgets that are not rotated against the
        // canvas.
        Span<Vector3> corners = stackalloc Vector3[4];
        widget.GetWorldCorners(corners);
        Vector3 min = canvas.InverseTransformPoint(corners[0]),
            max = canvas.InverseTransformPoint(corners[2]);
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
