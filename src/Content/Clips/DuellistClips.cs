using Tamber.Engine;

namespace Tamber.Content.Clips;

/// <summary>
/// Every clip that the game asks of a duellist, by the state name it plays, in one controller that serves every
/// character, since all share one skeleton.
/// </summary>
public static class DuellistClips
{
    /// <summary>Before the duel: the leader's and the opponent's rest.</summary>
    public const string Idle = "idle";

    /// <summary>While the duel runs, between blows: tense and ready.</summary>
    public const string Ready = "idle_2";

    /// <summary>The clips that play once, and the state each then settles into.</summary>
    static (AnimationClip clip, string then)[] OneShots() =>
        [
            (RestlessClips.Knuckles(), Ready),
            (RestlessClips.Brow(), Ready),
            (RestlessClips.Neck(), Ready),
            (RestlessClips.Drum(), Ready),
            (RestlessClips.Pat(), Ready),
            (RestlessClips.Peer(), Ready),
            (RestlessClips.Smug(), Ready),
            (RestlessClips.Thumbs(), Ready),
            (RestlessClips.Nails(), Ready),
            (RestlessClips.Dismay(), Ready),
            (TauntClips.Beckon(), Idle),
            (TauntClips.Fist(), Idle),
            (TauntClips.Flex(), Idle),
            (TauntClips.Raspberry(), Idle),
            (TauntClips.PointLaugh(), Idle),
            (TauntClips.KneeSlap(), Idle),
            (TauntClips.Listen(), Idle),
            (TauntClips.ThumbsDown(), Idle),
            (TauntClips.ChestThump(), Idle),
            (StartleClips.Jump(), Idle),
            (StartleClips.Recoil(), Idle),
            (StartleClips.Duck(), Idle),
            (PropClips.Eat(), Ready),
            (PropClips.ThrowTape(), Ready),
            // The flying challenge's.
            .. Flying.FlyingClips.OneShots(),
        ];

    static AnimationClip[] Loops() =>
        [
            RestClips.Idle(),
            RestClips.Ready(),
            RestClips.Stand(),
            BlowClips.Steady(),
            BlowClips.Bellows(),
            BlowClips.Strain(),
            BlowClips.Stamp(),
            BlowClips.Heave(),
            BlowClips.Pump(),
            InhaleClips.Gulp(),
            InhaleClips.Sips(),
            InhaleClips.Belly(),
            InhaleClips.Stretch(),
            InhaleClips.Fan(),
            VictoryClips.Cheer(),
            VictoryClips.FistPump(),
            VictoryClips.Clap(),
            VictoryClips.Dance(),
            DefeatClips.Sob(),
            DefeatClips.PepperFan(),
            DefeatClips.PepperChoke(),
            DefeatClips.Grenade(),
            DefeatClips.GrenadeLimp(),
            DefeatClips.BallMouth(),
            DefeatClips.BallDizzy(),
            DefeatClips.Retch(),
            DefeatClips.Wasps(),
            DefeatClips.Spider(),
            DefeatClips.Taped(),
            DefeatClips.BoxHit(),
            DefeatClips.FanBurst(),
            PropClips.HoldFan(),
            // The flying challenge's.
            .. Flying.FlyingClips.Loops(),
            // The home's walker.
            WalkClips.Stroll(),
        ];

    public static IReadOnlyList<string> names { get; } =
    [.. Loops().Select(c => c.name), .. OneShots().Select(o => o.clip.name)];

    /// <summary>A fresh controller; clips are built anew, so call it once and share the result.</summary>
    public static AnimatorController Controller()
    {
        var controller = new AnimatorController("duellist");
        AnimatorControllerLayer layer = controller.AddLayer("Base");
        foreach (AnimationClip clip in Loops())
            layer.AddState(clip);
        foreach ((AnimationClip clip, string then) in OneShots())
            layer.AddState(clip).AddTransition(then, SettleTime, exitTime: 1);
        return controller;
    }

    const float SettleTime = 0.3f;
}
