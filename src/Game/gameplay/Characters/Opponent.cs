using System.Numerics;
using Tamber.Common;
using Tamber.Engine;
using TamberGame.Logic.AI;

namespace TamberGame.Logic;

/// <summary>
/// The computer's duellist: one plain lung, and a special status that bends the strength of its blows to keep the
/// duel close. It pushes the item towards the leader's end.
/// </summary>
public class Opponent : Character
{
    /// <summary>How the opponent's strength is bent for the duel's standing.</summary>
    public enum SpecialStatus
    {
        None = 0,
        Stalemate = 1,
        Relax = 2,
        Strengthen = 3,
    }

    /// <summary>The difficulty column chosen for the opponent.</summary>
    public enum CoefficientType
    {
        None = 0,
        Weak = 1,
        Normal = 2,
        Strong = 3,
    }

    // The special status by what the leader has blown, in lungfuls of the leader's capacity, and by where the item
    // stands (distance coefficients from each end: 0 at that end, 1 in the middle, 2 at the far end).
    const float StalemateAbove = 7;
    const float RelaxBelow = 6;
    const float RelaxLeaderAtMost = 0.85f;
    const float RelaxItemNearLeaderAtMost = 0.5f;
    const float StrengthenBelow = 3;
    const float StrengthenItemNearOpponentAtMost = 0.6f;
    const float StrengthenEndsPast = 1.1f;

    public SpecialStatus specialStatus;
    Vector2 m_NormalRandom = new(CustomConst.ENEMY_NORMAL_STRENGTH_MIN, CustomConst.ENEMY_NORMAL_STRENGTH_MAX);
    Vector2 m_StrengthenRandom = new(1.6f, 1.8f);
    readonly Vector2 m_StalemateRandom = new(1.9f, 2.4f);

    public Opponent(int id, CharacterType type, Gender gender, CharacterEntity entity)
        : base(id, type, gender, entity) => workingData.SetPrecondition(Precondition.WAIT);

    /// <summary>The opponent starts the duel full.</summary>
    public override void Initialize(float blow, float inhale, int capacity)
    {
        base.Initialize(blow, inhale, capacity);
        currentCapacity = capacity;
    }

    public override void ReadyToBlow(IPowerTransformMedium medium) => medium.ReadyToBlow(PowerDirection.Left);

    public override void StartBlow(float deltaPower, float speed, IPowerTransformMedium medium)
    {
        base.StartBlow(deltaPower, speed, medium);
        medium.Blow(PowerDirection.Left, deltaPower, speed);
    }

    public override void StopBlow(IPowerTransformMedium medium) => medium.Stop(PowerDirection.Left);

    public void SetNormalRandom(Vector2 value) => m_NormalRandom = value;

    public void SetStrengthenRandom(Vector2 value) => m_StrengthenRandom = value;

    public float GetNormalRandom() => Between(m_NormalRandom);

    public float GetStrengthenRandom() => Between(m_StrengthenRandom);

    public float GetStalemateRandom() => Between(m_StalemateRandom);

    static float Between(Vector2 bounds) => Chance.Range(bounds.X, bounds.Y);

    /// <summary>
    /// Judges the duel's standing from what the leader has blown and where the item stands: far past seven
    /// lungfuls the duel has gone on too long and is brought to a stalemate; early on, with the leader short of
    /// breath and the item near it, the opponent relaxes; very early, with the item near the opponent, it
    /// strengthens until the item is pushed back well past the middle.
    /// </summary>
    public void RecheckSpecialType()
    {
        Leader? leader = CharacterManager.Instance.leader;
        IPowerTransformMedium? medium = Recorder.Instance.transformMedium;
        if (leader is null || medium is null)
            return;
        float blown = leader.totalCapacity;
        float lungful = leader.capacity;
        if (blown > StalemateAbove * lungful)
            specialStatus = SpecialStatus.Stalemate;
        else if (
            blown < RelaxBelow * lungful
            && leader.GetCapacityPercent() <= RelaxLeaderAtMost
            && medium.GetCoefficientFromLEntrance() <= RelaxItemNearLeaderAtMost
        )
            specialStatus = SpecialStatus.Relax;
        else if (blown < StrengthenBelow * lungful)
        {
            float fromOpponent = medium.GetCoefficientFromREntrance();
            if (specialStatus != SpecialStatus.Strengthen)
                specialStatus =
                    fromOpponent <= StrengthenItemNearOpponentAtMost ? SpecialStatus.Strengthen : SpecialStatus.None;
            else if (fromOpponent > StrengthenEndsPast)
                specialStatus = SpecialStatus.None;
        }
        else
            specialStatus = SpecialStatus.None;
    }
}
