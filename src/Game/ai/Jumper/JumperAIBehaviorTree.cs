using Kavo;
using Tamber.Engine;

namespace TamberGame.Logic.AI;

/// <summary>
/// The flying jumper's whole flight: the run-up, the glide that the player's blowing holds up, the fall after an
/// obstacle, an empty breath or the target, and the landing that wins or loses. The nodes hand over to each other
/// through the jumper's flag bits: each clears its own when it ends and sets the next one; the flying head-up
/// display's start button sets the first.
/// </summary>
public static partial class JumperAIBehaviorTree
{
    /// <summary>The flag bits of the jumper's record.</summary>
    public static class Precondition
    {
        public const int VICTORY = 1;
        public const int DEFEAT = 2;
        public const int APPROACH = 4;
        public const int FLY = 8;
        public const int DROP = 16;
    }

    /// <summary>The states that the flight plays on the jumper's rig.</summary>
    public static class AnimState
    {
        public const string ROOM_IDLE = "room_idle";
        public const string RUN = "run";
        public const string JUMP = "jump";
        public const string FLY_IDLE = "fly_idle";
        public const string FLY_BLOW = "fly_blow";
        public const string FLY_HIT = "fly_hit";
        public const string FLY_FAIL = "fly_fail";
        public const string STAND = "stand";

        public static readonly string[] ALL = [ROOM_IDLE, RUN, JUMP, FLY_IDLE, FLY_BLOW, FLY_HIT, FLY_FAIL, STAND];
    }

    static readonly Static<TBTAction?> m_Atcion = new(() => null);

    /// <summary>The tree, built on first request and shared by every try.</summary>
    public static TBTAction GetActionAI() =>
        m_Atcion.Value ??= (TBTAction)
            new TBTActionPrioritizedSelector()
                .AddChild(new NodeApproach().SetPrecondition(new ConApproach()))
                .AddChild(new NodeFly().SetPrecondition(new ConFly()))
                .AddChild(new NodeDrop().SetPrecondition(new ConDrop()))
                .AddChild(new NodeVictory().SetPrecondition(new ConVictory()))
                .AddChild(new NodeDefeat().SetPrecondition(new ConDefeat()))
                .AddChild(new NodeIdle());

    /// <summary>A condition that holds while one bit of the jumper's record is set.</summary>
    public abstract class ConBit(int bit) : TBTPreconditionLeaf
    {
        public override bool IsTrue(TBTWorkingData wData) => wData.As<JumperActionWorkingData>().HasPrecondition(bit);
    }

    public sealed class ConApproach() : ConBit(Precondition.APPROACH);

    public sealed class ConFly() : ConBit(Precondition.FLY);

    public sealed class ConDrop() : ConBit(Precondition.DROP);

    public sealed class ConVictory() : ConBit(Precondition.VICTORY);

    public sealed class ConDefeat() : ConBit(Precondition.DEFEAT);

    // The sounds of the flight.
    const int BlowSound = 1004;
    const int HitSound = 1013;
    const int LandSound = 1019;

    const int LayerOfState = -1;
}
