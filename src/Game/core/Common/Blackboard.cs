namespace Tamber.Common;

/// <summary>
/// A character's values by integer key (<see cref="BBkeys"/>): buff promotions, blow effects, seal time. A value
/// type is kept in a box of its own type that later writes reuse, so that a value counted down every frame costs
/// no allocation.
/// </summary>
public sealed class Blackboard : Tamber.Singleton<Blackboard>
{
    /// <summary>One key's value: a reference, or the reused box of a value type.</summary>
    public sealed class BlackboardItem
    {
        internal object? m_Value;
    }

    /// <summary>The reusable box of one value type.</summary>
    sealed class Box<T>(T value)
    {
        public T value = value;
    }

    readonly Dictionary<int, BlackboardItem> m_ValueDict = [];

    public void SetValue<T>(int key, T value)
    {
        if (!m_ValueDict.TryGetValue(key, out BlackboardItem? item))
            m_ValueDict.Add(key, item = new BlackboardItem());
        if (!typeof(T).IsValueType)
            item.m_Value = value;
        else if (item.m_Value is Box<T> box)
            box.value = value;
        else
            item.m_Value = new Box<T>(value);
    }

    /// <summary>The value as T, or T's default for an absent or empty key; another type than stored raises.</summary>
    public T? GetValue<T>(int key)
    {
        if (!m_ValueDict.TryGetValue(key, out BlackboardItem? item))
            return default;
        return item.m_Value switch
        {
            null => default,
            Box<T> box => box.value,
            T value => value,
            _ => throw new InvalidCastException(
                $"blackboard key {key} holds {StoredType(item.m_Value)}, not {typeof(T).Name}"
            ),
        };
    }

    static string StoredType(object value) =>
        value.GetType() is { IsGenericType: true } boxType && boxType.GetGenericTypeDefinition() == typeof(Box<>)
            ? boxType.GetGenericArguments()[0].Name
            : value.GetType().Name;
}
