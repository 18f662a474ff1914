namespace Kavo;

/// <summary>A sequence's run state in one agent: the child it is on, -1 before the first.</summary>
public class TBTActionSequenceContext : TBTActionContext
{
    public int currentSelectedIndex = -1;
}
