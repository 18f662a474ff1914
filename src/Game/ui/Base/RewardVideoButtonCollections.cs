namespace Tamber.UI;

/// <summary>The rewarded-video buttons of one stacked view.</summary>
public sealed class RewardVideoButtonCollections
{
    internal readonly List<IRewardVideoButton> m_RewardVideoButtons = [];

    public void Add(IRewardVideoButton button)
    {
        if (!m_RewardVideoButtons.Contains(button))
            m_RewardVideoButtons.Add(button);
    }

    /// <summary>Fires the show event of every armed button that is showing.</summary>
    public void InvokeRewardButtonShowEvent()
    {
        foreach (IRewardVideoButton button in m_RewardVideoButtons)
            if (button.rewardButtonShowEventInvokeEnabled && button.rewardedVideoButtonShow)
                button.InvokeRewardVideoButtonShowEvent();
    }

    public void RecoverRewardButtonShowEventTrigger()
    {
        foreach (IRewardVideoButton button in m_RewardVideoButtons)
            button.RecoverRewardButtonShowEventTrigger();
    }

    public void Claer() => m_RewardVideoButtons.Clear();
}
