using Tamber.Common;
using Tamber.Engine;

namespace Tamber.UI;

/// <summary>
/// The overlay around an interstitial advert at a duel's end. Its continue control appears after a second; the
/// continue or the advert's end, whichever comes first, closes it and hands the result on, once.
/// </summary>
public sealed class AdFinishedView : UIView
{
    public const string PATH = PrefabsPath.UI + "adFinished";
    const float ContinueDelay = 1;

    static readonly Static<AdFinishedView?> m_View = new(() => null);

    internal GameObject m_ContinueGo = null!;
    bool m_IsVictory;
    Action<bool>? m_Callback;
    Tween? m_DelayActiveContinue;

    public bool m_Active => gameObject.activeSelf;

    public static AdFinishedView? view => m_View.Value;

    public static void ShowFinishedView(bool isVictory, Action<bool> callback)
    {
        if (m_View.Value is null)
        {
            GameObject made = Resources.Load<Template>(PATH).Instantiate(UICanvas.rectTransform, false);
            m_View.Value = made.GetComponent<AdFinishedView>()!;
        }
        m_View.Value.Show(isVictory, callback);
    }

    public static void ClosFinishedView() => m_View.Value?.Close();

    void Show(bool isVictory, Action<bool> callback)
    {
        m_Callback = callback;
        m_IsVictory = isVictory;
        SetActive(true);
        SetGameObjectActive(m_ContinueGo, false);
        m_DelayActiveContinue?.Kill();
        m_DelayActiveContinue = Tween.Delay(gameObject, ContinueDelay, DelayActiveContinue);
    }

    void DelayActiveContinue() => SetGameObjectActive(m_ContinueGo, true);

    /// <summary>The continue control.</summary>
    public void OnExitClick() => Close();

    void Close()
    {
        if (!m_Active)
            return;
        SetActive(false);
        Action<bool>? callback = m_Callback;
        m_Callback = null;
        callback?.Invoke(m_IsVictory);
    }
}
