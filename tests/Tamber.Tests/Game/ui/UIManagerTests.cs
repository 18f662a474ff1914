/*
 * Checks the UI view stack in a booted engine world: pushing, popping and covering views, views
 * kept outside the stack, and reward buttons grouped by view. Each test calls Boot first, which
 * makes a new host, empties the shared journal, registers the canvas and the view table, and
 * initialises the UIManager singleton. The manager then builds views from templates that carry a
 * Probe. The probes note their lifecycle calls in one static journal, so comparing the whole
 * journal proves the order of calls across different views.
 */
using Tamber.Content.Views;
using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Tests.Game.UI;

public sealed class UIManagerTests
{
    /// <summary>A view that writes every call it gets into one shared journal, with its instance number.</summary>
    sealed class Probe : UIPanelView
    {
        /// <summary>
        /// Static because the manager makes the probes itself, and because only one shared list can
        /// show the order between views. Boot must clear it, or the entries of an earlier test
        /// would stay in it.
        /// </summary>
        public static readonly List<string> journal = [];
        /// <summary>
        /// This count is not reset between tests, so an expectation can't name a fixed number. It
        /// is built from a view at hand instead: the probe made right after number 7 is 7 + 1.
        /// </summary>
        static int made;

        public readonly int instance = ++made;

        void Note(string what) => journal.Add($"{viewName}#{instance} {what}");

        public override void OnEnter() => Note("enter");

        public override void OnExit() => Note("exit");

        public override void OnPause() => Note("pause");

        /// <summary>
        /// The one override that calls its base, and it does so before the note, so a "resume" line
        /// means that the base work has already returned.
        /// </summary>
        public override void OnResume()
        {
            base.OnResume();
            Note("resume");
        }
    }

    /// <summary>A reward button that counts its show events.</summary>
    sealed class Reward : IRewardVideoButton
    {
        public int shows;
        public bool rewardButtonShowEventInvokeEnabled { get; set; } = true;
        public bool rewardedVideoButtonShow { get; set; } = true;
        public UIName uiName { get; set; }

        public void InvokeRewardVideoButtonShowEvent() => shows++;

        public void RecoverRewardButtonShowEventTrigger() => rewardButtonShowEventInvokeEnabled = true;
    }

    static EngineHost Boot()
    {
        var host = new EngineHost();
        Probe.journal.Clear();
        // Registered ahead of Init because the UIAsset factory below loads this same path when it
        // runs.
        Resources.RegisterTemplate(CanvasTemplate.PATH, CanvasTemplate.Build);
        Resources.Register(
            UIAsset.PATH,
            () =>
                new UIAsset
                {
                    uiCanvas = Resources.Load<Template>(CanvasTemplate.PATH),
                    _assets =
                    [
                        Row(UIName.Main, UIManager.UIHierarchy.Bottom),
                        Row(UIName.Victory, UIManager.UIHierarchy.Bottom),
                        Row(UIName.Setting, UIManager.UIHierarchy.Middle),
                        Row(UIName.NoAds, UIManager.UIHierarchy.Top),
                        // A second row of one name never counts.
                        Row(UIName.NoAds, UIManager.UIHierarchy.Bottom),
                    ],
                }
        );
        UIManager.Instance.Init();
        return host;
    }

    /// <summary>
    /// The template's factory builds a new object with a new Probe on every run, so a view made
    /// again after its destruction shows up in the journal with a higher instance number.
    /// </summary>
    static UIAssetElement Row(UIName name, UIManager.UIHierarchy layer) =>
        new()
        {
            name = name,
            hierarchy = layer,
            prefab = new Template(
                $"Prefabs/UI/Test/{name}",
                () => new GameObject(name.ToString(), rect: true).Add(new Probe()).gameObject
            ),
        };

    [Fact]
    public void The_canvas_has_its_layers_and_survives_scene_loads()
    {
        EngineHost host = Boot();
        UICanvas canvas = UIManager.Instance.uiCanvas;
        Assert.Equal("UICanvas", canvas.gameObject.name);
        Assert.Same(canvas.transform.Find("Canvas"), UICanvas.rectTransform);
        Assert.Same(host.World.Scenes.Persistent, canvas.gameObject.Scene);

        var view = UIManager.Instance.Push<Probe>(UIName.NoAds);
        // NoAds has two rows, Top first and Bottom second. Landing in the top layer shows that the
        // first row is the one used.
        Assert.Same(canvas.top, view.transform.parent);
        Assert.Equal(UIManager.UIHierarchy.Top, view.hierarchy);
    }

    [Fact]
    public void Push_and_pop_call_the_lifecycle_in_order_and_hide_only_a_covered_bottom_view()
    {
        EngineHost host = Boot();
        UIManager ui = UIManager.Instance;
        Probe main = ui.Push<Probe>(UIName.Main);
        // Setting belongs to the middle layer, so Main is paused beneath it but stays active.
        Probe setting = ui.Push<Probe>(UIName.Setting);
        Assert.True(main.gameObject.activeSelf);
        Probe victory = ui.Push<Probe>(UIName.Victory);
        // A bottom view over another bottom view hides only when the one under it is the top.
        Assert.True(main.gameObject.activeSelf);
        Assert.Equal(UIName.Victory, ui.TopViewName());
        ui.Pop();
        ui.Pop();
        // The two pops took Victory and Setting away, so Main is the top again. This push covers
        // it directly with another bottom view, which is the case that hides it.
        ui.Push<Probe>(UIName.Victory);
        Assert.False(main.gameObject.activeSelf);
        ui.Pop();
        Assert.True(main.gameObject.activeSelf);
        Assert.Same(main, ui.GetTopView());
        // A covered view pauses before the new one enters, and a popped view exits before the one
        // beneath resumes. Victory appears under two numbers because its first pop ended that
        // view: with Main as 1, Setting is 2 and the two Victory views are 3 and 4.
        Assert.Equal(
            [
                $"Main#{main.instance} enter",
                $"Main#{main.instance} pause",
                $"Setting#{setting.instance} enter",
                $"Setting#{setting.instance} pause",
                $"Victory#{victory.instance} enter",
                $"Victory#{victory.instance} exit",
                $"Setting#{setting.instance} resume",
                $"Setting#{setting.instance} exit",
                $"Main#{main.instance} resume",
                $"Main#{main.instance} pause",
                $"Victory#{victory.instance + 1} enter",
                $"Victory#{victory.instance + 1} exit",
                $"Main#{main.instance} resume",
            ],
            Probe.journal
        );
    }

    [Fact]
    public void A_name_pushed_twice_is_one_view_until_a_pop_destroys_it()
    {
        EngineHost host = Boot();
        UIManager ui = UIManager.Instance;
        Probe first = ui.Push<Probe>(UIName.Setting);
        // The second push returns the same object but still adds an entry to the stack. The
        // journal therefore shows one instance pausing and entering again.
        Assert.Same(first, ui.Push<Probe>(UIName.Setting));
        // The reward manager keeps one group per push, not per view object, so the two pushes of
        // one view count as 2.
        Assert.Equal(2, RewardVideoButtonManager.Instance.count);
        ui.Pop();
        host.Step();
        Assert.False(GameObject.Exists(first.gameObject));
        // The shared object is gone, yet the name still counts as present because its first stack
        // entry remains.
        Assert.True(ui.HasView(UIName.Setting));
        ui.Pop();
        Assert.False(ui.HasView(UIName.Setting));
        Assert.Equal(0, RewardVideoButtonManager.Instance.count);
        Assert.Equal(
            [
                $"Setting#{first.instance} enter",
                $"Setting#{first.instance} pause",
                $"Setting#{first.instance} enter",
                $"Setting#{first.instance} exit",
                // The remaining entry is uncovered, so a fresh view is made to resume and later to exit.
                $"Setting#{first.instance + 1} resume",
                $"Setting#{first.instance + 1} exit",
            ],
            Probe.journal
        );
        // An empty stack pops nothing.
        ui.Pop();
        Assert.False(ui.HasView(UIName.Main));
    }

    [Fact]
    public void A_single_view_lives_outside_the_stack()
    {
        EngineHost host = Boot();
        UIManager ui = UIManager.Instance;
        // The first call makes the view and later calls return the same one. It gets no lifecycle
        // call and no stack entry, hence the empty journal and the false HasView.
        Probe lone = ui.GetSingleUI<Probe>(UIName.Victory);
        Assert.Same(lone, ui.GetSingleUI<Probe>(UIName.Victory));
        Assert.False(ui.HasView(UIName.Victory));
        Assert.Empty(Probe.journal);
        // Destroy also drops the remembered view, so the next request has to build another probe.
        ui.Destroy(UIName.Victory);
        Assert.NotSame(lone, ui.GetSingleUI<Probe>(UIName.Victory));
    }

    [Fact]
    public void Each_view_fires_its_own_reward_buttons_when_it_is_uncovered()
    {
        EngineHost host = Boot();
        UIManager ui = UIManager.Instance;
        ui.Push<Probe>(UIName.Main);
        // One button is armed and shown, one is shown but not armed, and one is armed but not
        // shown. Only the first may fire when Main is uncovered.
        Reward mainButton = new(),
            unarmed = new() { rewardButtonShowEventInvokeEnabled = false },
            hidden = new() { rewardedVideoButtonShow = false };
        RewardVideoButtonManager.Instance.Add(mainButton);
        // Adding the same button again has no effect: four calls to Add leave the three entries
        // counted at the end, and the first pop raises its count by 1, not 2.
        RewardVideoButtonManager.Instance.Add(mainButton);
        RewardVideoButtonManager.Instance.Add(unarmed);
        RewardVideoButtonManager.Instance.Add(hidden);
        ui.Push<Probe>(UIName.Setting);
        Reward settingButton = new();
        RewardVideoButtonManager.Instance.Add(settingButton);
        // Add puts a button in the group of the view that is on top at that moment, so Main's
        // three buttons are not in this group.
        Assert.Equal([settingButton], RewardVideoButtonManager.Instance.GetTop()!.m_RewardVideoButtons);

        ui.Pop();
        Assert.Equal((1, 0, 0, 0), (mainButton.shows, unarmed.shows, hidden.shows, settingButton.shows));
        RewardVideoButtonManager.Instance.RecoverTopViewRewardButtonShowEventTrigger();
        RewardVideoButtonManager.Instance.InvokeTopViewRewardButtonShowEvent();
        // Recovering arms the second button, so this invocation reaches it for the first time and
        // the main button for the second.
        Assert.Equal((2, 1), (mainButton.shows, unarmed.shows));
        Assert.Equal(3, RewardVideoButtonManager.Instance.GetTop()!.m_RewardVideoButtons.Count);
    }
}
