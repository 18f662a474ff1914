using System.Numerics;
using Tamber.Common;
using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>
/// Something disgusting reached the mouth: the loser retches, and a moment later throws the thing up onto the
/// floor in an arc.
/// </summary>
public class PoopReaction(Character character, Item item) : PipelineItemReaction(character, item)
{
    public const float EVENT_TIME = 0.9f;

    const int ThrowUpEffect = 1016;
    const float LandingDelay = 0.6f;
    const float FlightSeconds = 0.5f;
    const float GrowSeconds = 0.1f;
    const int SamplesPerSegment = 10;

    /// <summary>How high the arc rises above its landing point, as a share of the drop.</summary>
    const float ArcHeight = 0.3f;

    static readonly Vector3 ThrowUpEuler = new(0, 180, 0);

    protected TimerCall? m_Timer;

    public override void Enter(ReactionWorkingData data)
    {
        base.Enter(data);
        ReactionKit.CrossFade(character, AnimStateType.FailOther);
        m_Timer = Timers.After(EVENT_TIME, ThrowUp);
    }

    /// <summary>Ends the reaction, and with it a throw-up still to come.</summary>
    public override void Exit(ReactionWorkingData data)
    {
        base.Exit(data);
        m_Timer?.Cancel();
        m_Timer = null;
    }

    void ThrowUp()
    {
        Vector3 mouth = ReactionKit.Bind(character, CustomTag.EMESIS).position;
        Transform? effect = ReactionKit.Effect(ThrowUpEffect, mouth, ThrowUpEuler);
        // The effect's first child marks where the thrown-up item lands.
        Vector3 landing = effect is { childCount: > 0 } ? effect.GetChild(0).position : mouth;
        Vector3 top = landing + Vector3.UnitY * (mouth.Y - landing.Y) * ArcHeight;
        var path = new CatmullRomPath([mouth, top, landing], SamplesPerSegment);

        Vector3 scale = item.localScale;
        item.SetActive(true);
        item.position = mouth;
        item.localScale = Vector3.Zero;
        Transform carried = item.transform;
        Tween.To(item.gameObject, FlightSeconds, k => carried.position = path.GetPoint(k)).SetDelay(LandingDelay);
        carried.ScaleTo(scale, GrowSeconds).SetDelay(LandingDelay);
        Exit(new ReactionWorkingData());
    }
}
