using Tamber.Engine;

namespace Kavo;

/// <summary>A node of a behaviour tree, action or precondition: its ordered children, up to a most.</summary>
public class TBTTreeNode
{
    public const int defaultChildCount = -1;

    readonly List<TBTTreeNode> _children;
    readonly int _maxChildCount;

    public TBTTreeNode(int maxChildCount = defaultChildCount)
    {
        _maxChildCount = maxChildCount;
        _children = maxChildCount >= 0 ? new List<TBTTreeNode>(maxChildCount) : [];
    }

    /// <summary>Appends the child unless the node is full (which the framework logger reports); returns this node.</summary>
    public TBTTreeNode AddChild(TBTTreeNode node)
    {
        if (_maxChildCount >= 0 && _children.Count >= _maxChildCount)
        {
            TLogger.WARNING("**BT** exceeding child count");
            return this;
        }
        _children.Add(node);
        return this;
    }

    public int GetChildCount() => _children.Count;

    public bool IsIndexValid(int index) => index >= 0 && index < _children.Count;

    /// <summary>The child at the index as T, none for an index out of range.</summary>
    public T? GetChild<T>(int index)
        where T : TBTTreeNode => IsIndexValid(index) ? (T)_children[index] : null;
}
