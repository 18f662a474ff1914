namespace Tamber.Engine;

/// <summary>A list whose items can be removed while it is walked: a removed slot is empty until the next compaction.</summary>
sealed class SlotList<T>
    where T : Behaviour
{
    readonly List<T?> items = [];
    int holes;

    public int Count => items.Count;

    public T? this[int index] => items[index];

    public int Add(T item)
    {
        items.Add(item);
        return items.Count - 1;
    }

    public void RemoveAt(int slot)
    {
        items[slot] = null;
        holes++;
    }

    public void Compact()
    {
        if (holes == 0)
            return;
        int write = 0;
        for (int read = 0; read < items.Count; read++)
        {
            T? item = items[read];
            if (item is null)
                continue;
            item.updateSlot = write;
            items[write++] = item;
        }
        items.RemoveRange(write, items.Count - write);
        holes = 0;
    }
}
