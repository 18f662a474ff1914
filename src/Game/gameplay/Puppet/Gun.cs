using System.Numerics;
using Tamber.Common;
using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>One of the puppet's toy guns: it fires a burst of five paint shots into a duellist's face.</summary>
public sealed class Gun : Entity
{
    const int Shots = 5;
    const float ShotInterval = 0.1f;
    const int MuzzleEffect = 1047;
    const int HitEffect = 1046;

    public Transform m_PotyTf = null!;

    /// <summary>After the delay, five shots a tenth of a second apart, then the completion a tenth later.</summary>
    public void Launch(float delayTime, Vector3 targetPoint, Character target, Action? complete) =>
        StartRoutine(Shoot(delayTime, target, complete));

    IEnumerator<object?> Shoot(float delayTime, Character target, Action? complete)
    {
        yield return new WaitSeconds(delayTime);
        for (int i = 0; i < Shots; i++)
        {
            if (i > 0)
                yield return new WaitSeconds(ShotInterval);
            EffectManager.Instance.Add(MuzzleEffect, Utils.INDEX, m_PotyTf.position, Vector3.Zero);
            if (target.entity.GetBind(CustomTag.HEAD) is { } head)
                EffectManager.Instance.Add(HitEffect, Utils.INDEX, head.position, Vector3.Zero);
        }
        yield return new WaitSeconds(ShotInterval);
        complete?.Invoke();
    }
}
