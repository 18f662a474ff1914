using Tamber.Engine;
using TamberGame.Signal;

namespace Tamber.UI;

/// <summary>
/// The tap-to-start hint. It shows only while it is active; the duel's special actions hide it for a while and show
/// it again, which an inactive hint ignores.
/// </summary>
public sealed class StartTip : UIView
{
    /// <summary>What the duel asks of the hint.</summary>
    public enum ExternalCommand
    {
        None = 0,
        Show = 1,
        Hide = 2,
    }

    bool m_Active;

    public bool active => m_Active;

    protected override void OnCreate()
    {
        base.OnCreate();
        SignalDispatcher.Get<StartTipShowSignal>().RegisterListener(OnExternalCommand);
    }

    protected override void OnDestroy() =>
        SignalDispatcher.Get<StartTipShowSignal>().UnRegisterListener(OnExternalCommand);

    public void Active()
    {
        m_Active = true;
        SetActive(true);
    }

    public void Deactive()
    {
        m_Active = false;
        SetActive(false);
    }

    void OnExternalCommand(ExternalCommand command) => SetActive(m_Active && command == ExternalCommand.Show);
}
