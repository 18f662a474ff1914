using System.Collections;
using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>
/// A process-wide registry of one kind of element, one instance per concrete manager. Elements are kept once each,
/// in the order they were added; walks go by index, so they see elements added meanwhile.
/// </summary>
public abstract class Manager<TManager, TElement> : IEnumerable<TElement>
    where TManager : Manager<TManager, TElement>, new()
    where TElement : class
{
    static readonly Static<TManager> _instance = new(() => new TManager());

    protected readonly List<TElement> m_Elements;

    protected Manager(int capacity) => m_Elements = capacity > 0 ? new List<TElement>(capacity) : [];

    public static TManager Instance => _instance.Value;

    public TElement? this[int index] => Get(index);

    /// <summary>Appends the element unless this very element is registered already.</summary>
    public void Add(TElement element)
    {
        if (!Contains(element))
            m_Elements.Add(element);
    }

    public void Remove(TElement element) => m_Elements.Remove(element);

    public void RemoveAt(int index) => m_Elements.RemoveAt(index);

    public TElement? Get(int index) => index >= 0 && index < m_Elements.Count ? m_Elements[index] : null;

    /// <summary>Removes every element that the match accepts, or all of them without a match.</summary>
    public virtual void Clear(Predicate<TElement>? match = null)
    {
        int i = 0;
        while (i < m_Elements.Count)
        {
            if (match is null || match(m_Elements[i]))
                m_Elements.RemoveAt(i);
            else
                i++;
        }
    }

    /// <summary>Whether this very element is registered (references compared, never equality overrides).</summary>
    public bool Contains(TElement element)
    {
        foreach (TElement e in m_Elements)
            if (ReferenceEquals(e, element))
                return true;
        return false;
    }

    public TElement? Find(Predicate<TElement> match) => m_Elements.Find(match);

    public List<TElement> FindAll(Predicate<TElement> match) => m_Elements.FindAll(match);

    /// <summary>The accepted elements, in order, as they are walked; the registry must not change meanwhile.</summary>
    public IEnumerable<TElement> Search(Predicate<TElement>? match = null)
    {
        foreach (TElement element in m_Elements)
            if (match is null || match(element))
                yield return element;
    }

    /// <summary>Calls the callback for every accepted element (all without a match), walking by index.</summary>
    public void Traverse(Action<TElement>? callback, Predicate<TElement>? match = null)
    {
        if (callback is null)
            return;
        for (int i = 0; i < m_Elements.Count; i++)
        {
            TElement element = m_Elements[i];
            if (match is null || match(element))
                callback(element);
        }
    }

    /// <summary>
    /// By index from the front, reading the count at every step: an element added during the walk is visited, and
    /// a removal during the walk may skip the element after it.
    /// </summary>
    public IEnumerator<TElement> GetEnumerator()
    {
        for (int i = 0; i < m_Elements.Count; i++)
            yield return m_Elements[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
