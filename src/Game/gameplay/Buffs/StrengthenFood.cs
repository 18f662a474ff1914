using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>A food the leader holds while eating it: it shrinks away as it is bitten, and bursts at the mouth.</summary>
public sealed class StrengthenFood : Entity
{
    public const float HIDE_SECONDS = 0.4f;

    /// <summary>The effect shown at the mouth when the food is swallowed.</summary>
    internal int effectId;

    public void Hide() => transform.ScaleTo(0, HIDE_SECONDS).OnComplete(Unload);
}
