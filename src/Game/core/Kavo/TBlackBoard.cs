namespace Kavo;

/// <summary>Values by text key. The game keeps its characters' values in its own blackboard instead.</summary>
public class TBlackBoard
{
    /// <summary>One key's value.</summary>
    public class TBlackboardItem
    {
        public object? _value;
    }

    readonly Dictionary<string, TBlackboardItem> _items = new(StringComparer.Ordinal);

    public void SetValue(string key, object? v)
    {
        if (_items.TryGetValue(key, out TBlackboardItem? item))
            item._value = v;
        else
            _items.Add(key, new TBlackboardItem { _value = v });
    }

    /// <summary>The value as T, or <paramref name="defaultValue"/> for an unknown key; another type raises.</summary>
    public T? GetValue<T>(string key, T? defaultValue) =>
        _items.TryGetValue(key, out TBlackboardItem? item) ? (T?)item._value : defaultValue;
}
