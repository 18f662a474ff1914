using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>The roll of tape the leader throws: it leaves the hand by shrinking away, a while after it is shown.</summary>
public sealed class AdhesiveTape : Entity
{
    public void Hide(float delayTime) =>
        transform.ScaleTo(0, StrengthenFood.HIDE_SECONDS).SetDelay(delayTime).OnComplete(Unload);
}
