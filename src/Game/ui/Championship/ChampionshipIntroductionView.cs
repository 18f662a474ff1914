using System.Numerics;
using Tamber.Common;
using Tamber.Engine;

namespace Tamber.UI;

/// <summary>
/// The story of the first launch: the championship told in pictures that appear one after another, then a
/// tap-to-start that begins the game. A second panel, the house owner's welcome in two speech bubbles, leads to it
/// by its continue control.
/// </summary>
public sealed class ChampionshipIntroductionView : SceneBoundView
{
    public const float FADE_DURATION = 0.5f;
    public const float REVEAL_WAIT = 1.5f;
    public const float BUBBLE_DELAY = 0.5f;
    public const float BUBBLE_SCALE_DURATION = 0.5f;
    public const float LINE_WAIT = 3;
    public const string OWNER_GREETING = "Welcome to my house! I'm Grandpa Gus.";
    public const string OWNER_INVITATION = "Every year the whole town comes here to blow for the golden cup!";

    /// <summary>The owner's welcome is panel 0, the story panel 1.</summary>
    const int OwnerPanel = 0;

    const int StoryPanel = 1;

    internal Text m_DialogueContentText = null!;
    internal Transform[] m_DialogueTfs = [];
    internal CanvasGroup m_Panel1CanvasGroup = null!;
    internal GameObject m_TapToStartGO = null!;
    internal GameObject m_ContinueGo = null!;
    internal CanvasGroup[] m_CanvasGroups = [];
    internal GameObject[] m_PanelGos = [];
    internal bool m_Clicked;
    Action? m_Callback;

    /// <summary>Shows the story; the callback, run by tap-to-start, starts the game.</summary>
    public void Initialize(Action callback)
    {
        m_Callback = callback;
        ShowStory();
    }

    void ShowStory()
    {
        SetGameObjectActive(m_PanelGos[OwnerPanel], false);
        SetGameObjectActive(m_PanelGos[StoryPanel], true);
        StartRoutine(StoryRoutine());
    }

    /// <summary>
    /// Reveals every group of the story but the last, which holds the tap-to-start control and shows with it.
    /// </summary>
    IEnumerator<object?> StoryRoutine()
    {
        yield return null;
        for (int i = 0; i <= m_CanvasGroups.Length - 2; i++)
        {
            FadeIn(m_CanvasGroups[i]);
            yield return new WaitSeconds(REVEAL_WAIT);
        }
        SetGameObjectActive(m_TapToStartGO, true);
    }

    /// <summary>The owner's welcome: his panel fades in and his bubble says its two lines, then offers to go on.</summary>
    public void ShowOwnerIntroduction()
    {
        SetGameObjectActive(m_PanelGos[OwnerPanel], true);
        SetGameObjectActive(m_PanelGos[StoryPanel], false);
        StartRoutine(OwnerRoutine());
    }

    IEnumerator<object?> OwnerRoutine()
    {
        FadeIn(m_Panel1CanvasGroup);
        yield return new WaitSeconds(FADE_DURATION + BUBBLE_DELAY);
        Say(OWNER_GREETING);
        yield return new WaitSeconds(LINE_WAIT);
        Say(OWNER_INVITATION);
        yield return new WaitSeconds(BUBBLE_SCALE_DURATION);
        SetGameObjectActive(m_ContinueGo, true);
    }

    void Say(string line)
    {
        Transform bubble = m_DialogueTfs[0];
        m_DialogueContentText.text = line;
        bubble.localScale = Vector3.Zero;
        bubble.ScaleTo(1, BUBBLE_SCALE_DURATION);
    }

    static void FadeIn(CanvasGroup group) =>
        Tween.Float(group.gameObject, group.alpha, 1, FADE_DURATION, a => group.alpha = a);

    public void OnTapToStartClick()
    {
        if (Utils.TryClick(ref m_Clicked))
            m_Callback?.Invoke();
    }

    public void OnContinueClick() => ShowStory();
}
