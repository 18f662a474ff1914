using Tamber.Common;
using Tamber.Engine;

namespace Tamber.UI;

/// <summary>
/// The screen of a skin element just unlocked, turning on the preview stage: it can be taken now, worn at once, or
/// left for the skin collection, where an unlocked element that was not taken waits.
/// </summary>
public sealed class NewSkinView : UIPanelView
{
    public const float LOSE_IT_DELAY = CustomConst.VIDEO_NEXT_OP_DEALY_TIME;
    public const string SKIN_GOT = "Have the skin";

    internal GameObject m_UnlockGo = null!;
    internal GameObject m_GetGo = null!;
    internal GameObject m_LostItGo = null!;
    internal UINewSkinGetButton m_NewSkinGetButton = null!;
    internal int m_SkinId;
    internal int m_Category;
    TimerCall? m_LoseItDelay;
    bool m_Closed;

    public void Initialize(SkinElementConfig config)
    {
        m_SkinId = config.id;
        m_Category = config.category;
        BrowsePlatform.Instance.ShowSkin(config);
        SetGameObjectActive(m_UnlockGo, true);
        m_NewSkinGetButton.Initialize();
        m_NewSkinGetButton.onRewardedVideoRewarded = OnRewardedVideoRewarded;
        m_LoseItDelay = Timers.After(LOSE_IT_DELAY, () => SetGameObjectActive(m_LostItGo, true));
    }

    protected override void OnDestroy() => m_LoseItDelay?.Cancel();

    public override void OnExit()
    {
        base.OnExit();
        BrowsePlatform.Instance.Unload();
    }

    /// <summary>The reward of the get button's video: the element is the player's.</summary>
    public void OnRewardedVideoRewarded()
    {
        Player.current.SkinGet(m_SkinId);
        SetGameObjectActive(m_UnlockGo, false);
        SetGameObjectActive(m_GetGo, true);
        Tip.Push(SKIN_GOT);
    }

    public void OnPlayClick()
    {
        if (!Utils.TryClick(ref m_Closed))
            return;
        Player.current.ResetSkin(m_Category, m_SkinId);
        UIManager.Instance.Pop();
    }

    public void OnNotUseNowClick() => Close();

    public void OnLoseItClick() => Close();

    /// <summary>Once only: a second pop would take the result screen under this one with it.</summary>
    void Close()
    {
        if (Utils.TryClick(ref m_Closed))
            UIManager.Instance.Pop();
    }
}
