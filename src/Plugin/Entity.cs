using Tamber.Engine;

namespace Tamber.Plugin;

/// <summary>
/// An advert platform's entity object: named fields read and written through getters and setters
/// (<c>getTitle</c>, <c>setTitle</c>) with their Java types. A field that the entity lacks is an unknown method.
/// </summary>
public sealed class Entity : NativeObject
{
    readonly Dictionary<string, object?> fields = new(StringComparer.Ordinal);
    readonly Dictionary<string, Type> types = new(StringComparer.Ordinal);

    /// <summary>An entity whose fields are all text.</summary>
    public Entity(string javaClass, params string[] textFields)
        : base(javaClass)
    {
        foreach (string field in textFields)
            Declare(field, typeof(string), null);
    }

    public Entity Declare(string field, Type type, object? initial)
    {
        types[field] = type;
        fields[field] = initial;
        return this;
    }

    public object? this[string field]
    {
        get => fields[field];
        set => fields[field] = value;
    }

    public override object? Invoke(NativeArgs call)
    {
        string name = call.method;
        if (
            name.Length > 3
            && (name.StartsWith("get", StringComparison.Ordinal) || name.StartsWith("set", StringComparison.Ordinal))
        )
        {
            string field = char.ToLowerInvariant(name[3]) + name[4..];
            if (types.TryGetValue(field, out Type? type))
            {
                if (name[0] == 'g')
                {
                    call.Expect(0);
                    return fields[field];
                }
                call.Expect(1);
                fields[field] = type == typeof(float) ? call.Float(0) : call.String(0);
                return null;
            }
        }
        throw Unknown(call);
    }
}
