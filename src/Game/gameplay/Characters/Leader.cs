using Tamber.Common;

namespace TamberGame.Logic;

/// <summary>
/// The player's duellist. Its lung is a list of power stages, filled from the first and drained from the last, and
/// it pushes the item towards the opponent's end.
/// </summary>
public class Leader : Character
{
    /// <summary>The effect of the leader's own key that a recovery takes away.</summary>
    const int RecoveredEffect = 1027;

    /// <summary>Built when the duel begins; empty before.</summary>
    public readonly List<BlowPowerStage> powerStages = [];

    /// <summary>The machine it blows through instead of its own lung, while it holds one.</summary>
    public BlowProp? blowProp;

    /// <summary>The buffs received in this level.</summary>
    public readonly BuffManager buffManager = new();

    public Leader(int id, CharacterType type, Gender gender, CharacterEntity entity)
        : base(id, type, gender, entity) { }

    /// <summary>The sum of the stages' power.</summary>
    public override float currentCapacity
    {
        get
        {
            float sum = 0;
            foreach (BlowPowerStage stage in powerStages)
                sum += stage.power;
            return sum;
        }
    }

    /// <summary>Binds the rig and puts on the saved decorations.</summary>
    public override void SetEntity(int id, CharacterEntity entity)
    {
        base.SetEntity(id, entity);
        entity.Equip();
    }

    public override void Recover()
    {
        base.Recover();
        EffectManager.Instance.Remove(RecoveredEffect, id);
    }

    public override void ReadyToBlow(IPowerTransformMedium medium) => medium.ReadyToBlow(PowerDirection.Right);

    public override void StartBlow(float deltaPower, float speed, IPowerTransformMedium medium)
    {
        base.StartBlow(deltaPower, speed, medium);
        medium.Blow(PowerDirection.Right, deltaPower, speed);
    }

    public override void StopBlow(IPowerTransformMedium medium) => medium.Stop(PowerDirection.Right);

    /// <summary>The last stage is full (there is at least one stage whenever a duel runs).</summary>
    public bool IsFull() => powerStages[^1].full;

    /// <summary>The first stage is empty.</summary>
    public bool IsEmpty() => powerStages[0].empty;

    /// <summary>The first stage in list order that is not full, or none.</summary>
    public BlowPowerStage? GetNotFullPowerStage()
    {
        foreach (BlowPowerStage stage in powerStages)
            if (!stage.full)
                return stage;
        return null;
    }

    public BlowPowerStage? GetBlowPowerStage(int index) =>
        index >= 0 && index < powerStages.Count ? powerStages[index] : null;

    public BlowPowerStage.CapacityMark GetCapacityMark()
    {
        float current = currentCapacity;
        if (Utils.Approximately(current, 0))
            return BlowPowerStage.CapacityMark.Empty;
        return Utils.Approximately(current, capacity)
            ? BlowPowerStage.CapacityMark.Full
            : BlowPowerStage.CapacityMark.Normal;
    }
}
