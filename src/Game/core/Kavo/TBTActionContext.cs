namespace Kavo;

/// <summary>The base of the per-agent run state that an action node keeps in each agent's working data.</summary>
public class TBTActionContext { }
