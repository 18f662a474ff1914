namespace Kavo;

/// <summary>A loop that runs its child once.</summary>
public class TBTActionOnce : TBTActionLoop
{
    public TBTActionOnce() => SetLoopCount(1);
}
