namespace Kavo;

/// <summary>
/// One agent's run state of a shared tree: each node's context under the node's key. Game working data derives
/// from it and adds its own fields.
/// </summary>
public class TBTWorkingData : TAny
{
    internal readonly Dictionary<int, TBTActionContext> _context = [];
}
