namespace Kavo;

/// <summary>A selector's run state in one agent: the child chosen by this tick's evaluation and the one running.</summary>
public class TBTActionPrioritizedSelectorContext : TBTActionContext
{
    public int currentSelectedIndex = -1;
    public int lastSelectedIndex = -1;
}
