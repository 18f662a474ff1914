/*
 * Builds the smallest duellists the tests can work with: real Leader and Opponent objects on an
 * otherwise empty rig. Medium stands in for the thing they blow through, writing each request down
 * as text and returning coefficients that a test sets beforehand.
 */
using System.Numerics;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Tests.Game.Gameplay.Characters;

/// <summary>A bare rig and a medium that records what the duellists ask of it.</summary>
static class Duel
{
    public static CharacterEntity Rig()
    {
        var root = new GameObject("rig");
        return root.AddComponent<CharacterEntity>();
    }

    /// <summary>
    /// Each number becomes one Normal stage with that maximum power, and their sum is the lung's
    /// capacity: Leader(10) has one stage and a capacity of 10, Leader(10, 20) two stages and 30.
    /// </summary>
    public static Leader Leader(params int[] stages)
    {
        var leader = new Leader(1001, Character.CharacterType.Leader, Character.Gender.Female, Rig());
        foreach (int power in stages)
            leader.powerStages.Add(new BlowPowerStage(power, BlowPowerStage.StageType.Normal));
        leader.Initialize(0, 10, stages.Sum());
        return leader;
    }

    public static Opponent Opponent() => new(1002, Character.CharacterType.Opponent, Character.Gender.Male, Rig());

    /// <summary>Records every push; the item stands where the test puts it.</summary>
    public sealed class Medium : IPowerTransformMedium
    {
        /// <summary>
        /// Holds the requests in the order they came; Initialize leaves no entry.
        /// </summary>
        public readonly List<string> calls = [];
        public float fromLeader = 1;
        public float fromOpponent = 1;

        public float length => 1;

        public PowerTransformMediumType mediumType => PowerTransformMediumType.Pipeline;

        public Item? item => null;

        /// <summary>
        /// The entrances lie one unit apart on the X axis, in keeping with the length of 1.
        /// </summary>
        public Vector3 lEntrance => Vector3.Zero;

        public Vector3 rEntrance => Vector3.UnitX;

        public void Initialize(Item item) { }

        public void ReadyToBlow(PowerDirection direction) => calls.Add($"ready {direction}");

        public void Blow(PowerDirection direction, float deltaPower, float speed) =>
            calls.Add($"blow {direction} {deltaPower} {speed}");

        public void Stop(PowerDirection direction) => calls.Add($"stop {direction}");

        public float GetCoefficientFromLEntrance() => fromLeader;

        public float GetCoefficientFromREntrance() => fromOpponent;
    }
}
