using System.Globalization;
using System.Numerics;
using Kavo;
using Tamber.Common;

namespace TamberGame.Logic.AI;

/// <summary>
/// The loser's end: it reacts to the item in the item's own way (when the item has a reaction), with dizzy stars
/// over its head, for the rest of the level.
/// </summary>
public class NodeDefeat : TBTActionLeaf
{
    const int DizzyEffectId = 1026;
    const string ReactionClassFormat = "TamberGame.Logic.{0}Reaction";
    static readonly Vector3 DizzyPosition = new(-0.05f, 0, 0);
    static readonly Vector3 DizzyEuler = new(-15.37f, 90, 0);

    public sealed class DefeatUserData
    {
        public IReaction? reaction;
        public ReactionWorkingData? reactionWorkingData;
    }

    protected override void onEnter(TBTWorkingData wData)
    {
        ActionWorkingData data = wData.As<ActionWorkingData>();
        HandleDefeatReaction(data, GetUserContexData<DefeatUserData>(data));
        EffectManager.Instance.Add(
            DizzyEffectId,
            Utils.INDEX,
            DizzyPosition,
            DizzyEuler,
            data.Owner().GetBind(CustomTag.HEAD_TOP)
        );
    }

    protected override int onExecute(TBTWorkingData wData)
    {
        ActionWorkingData data = wData.As<ActionWorkingData>();
        DefeatUserData userData = GetUserContexData<DefeatUserData>(data);
        if (userData is { reaction.complete: false, reactionWorkingData: { } times })
        {
            times.deltaTime = data.deltaTime;
            times.gameTime = data.gameTime;
            userData.reaction.Update(times);
        }
        return TBTRunningStatus.EXECUTING;
    }

    /// <summary>
    /// The reaction of the medium's item, found by the item's name; an item without a reaction class leaves the
    /// user data as it was.
    /// </summary>
    protected virtual void HandleDefeatReaction(ActionWorkingData data, DefeatUserData userData)
    {
        Item item = Recorder.Instance.transformMedium!.item!;
        string name = string.Format(CultureInfo.InvariantCulture, ReactionClassFormat, item.iName);
        if (typeof(IReaction).Assembly.GetType(name) is not { } type || !typeof(IReaction).IsAssignableFrom(type))
            return;
        var reaction = (IReaction)Activator.CreateInstance(type, data.Owner(), item)!;
        var times = new ReactionWorkingData { deltaTime = data.deltaTime, gameTime = data.gameTime };
        reaction.Enter(times);
        userData.reaction = reaction;
        userData.reactionWorkingData = times;
    }

    protected virtual T GetUserContexData<T>(ActionWorkingData data)
        where T : class, new() => getUserContexData<T>(data);
}
