namespace Tamber.UI;

/// <summary>A button that offers a rewarded video; its show event fires when its view comes back on top.</summary>
public interface IRewardVideoButton
{
    /// <summary>The show trigger is armed.</summary>
    bool rewardButtonShowEventInvokeEnabled { get; set; }

    /// <summary>The button is visible and can show a video.</summary>
    bool rewardedVideoButtonShow { get; }

    /// <summary>The view that owns the button.</summary>
    UIName uiName { get; set; }

    void InvokeRewardVideoButtonShowEvent();

    void RecoverRewardButtonShowEventTrigger();
}
