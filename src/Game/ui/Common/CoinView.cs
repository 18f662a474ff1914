using Tamber.Common;
using Tamber.Engine;
using TamberGame.Signal;

namespace Tamber.UI;

/// <summary>The coin counter: shows the player's total at once, or counts up to a new one.</summary>
public sealed class CoinView : UIView
{
    public const float COIN_DURATION = 0.8f;

    internal Text m_CoinText = null!;
    int m_SourceCoin;
    int m_TargetCoin;
    int m_PrevCoin;
    internal int m_CurrentCoin;
    float m_Time;
    bool m_CoinMotionEnabled;

    protected override void OnCreate()
    {
        base.OnCreate();
        SignalDispatcher.Get<CoinSignal>().RegisterListener(SetCointView);
    }

    protected override void OnDestroy() => SignalDispatcher.Get<CoinSignal>().UnRegisterListener(SetCointView);

    /// <summary>Shows a value at once.</summary>
    public void SetCointView(int coin)
    {
        m_CurrentCoin = coin;
        m_CoinText.text = Utils.ToFormatString(coin);
    }

    /// <summary>Counts from the value shown now up to a target over <see cref="COIN_DURATION"/>.</summary>
    public void StartCoinMotion(int targetCoin)
    {
        m_SourceCoin = m_PrevCoin = m_CurrentCoin;
        m_TargetCoin = targetCoin;
        m_Time = 0;
        m_CoinMotionEnabled = true;
    }

    protected override void Update()
    {
        if (!m_CoinMotionEnabled)
            return;
        m_Time += Time.deltaTime;
        float t = Math.Clamp(m_Time / COIN_DURATION, 0, 1);
        int value = Utils.HelperRound(m_SourceCoin + (m_TargetCoin - m_SourceCoin) * t);
        if (value != m_PrevCoin)
        {
            m_PrevCoin = value;
            m_CurrentCoin = value;
            m_CoinText.text = Utils.ToFormatString(value);
        }
        m_CoinMotionEnabled = m_Time < COIN_DURATION;
    }
}
