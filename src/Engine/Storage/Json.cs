using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tamber.Engine;

/// <summary>
/// JSON for plain records: public fields, keys in the order the fields are declared, numbers in the invariant form
/// whatever the machine's culture. Unknown keys are ignored and missing keys keep what the constructor set, so that
/// records written by other versions still load.
/// </summary>
public static class Json
{
    static readonly JsonSerializerOptions indented = Options(writeIndented: true);
    static readonly JsonSerializerOptions compact = Options(writeIndented: false);

    public static byte[] WriteBytes<T>(T value, bool writeIndented = true) =>
        JsonSerializer.SerializeToUtf8Bytes(value, writeIndented ? indented : compact);

    /// <summary>The record, or a <see cref="JsonException"/> for text that is not its JSON form.</summary>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, compact) ?? throw new JsonException($"null is no {typeof(T).Name}");

    public static T Read<T>(ReadOnlySpan<byte> utf8) =>
        JsonSerializer.Deserialize<T>(utf8, compact) ?? throw new JsonException($"null is no {typeof(T).Name}");

    static JsonSerializerOptions Options(bool writeIndented)
    {
        var resolver = new DefaultJsonTypeInfoResolver();
        resolver.Modifiers.Add(InDeclarationOrder);
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            WriteIndented = writeIndented,
            TypeInfoResolver = resolver,
        };
        options.MakeReadOnly();
        return options;
    }

    /// <summary>
    /// Fields only, as a record's properties are views of its fields; and in declaration order, which reflection
    /// does not promise but metadata tokens follow.
    /// </summary>
    static void InDeclarationOrder(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object)
            return;
        for (int i = info.Properties.Count - 1; i >= 0; i--)
        {
            JsonPropertyInfo property = info.Properties[i];
            if (property.AttributeProvider is PropertyInfo)
                info.Properties.RemoveAt(i);
            else if (property.AttributeProvider is MemberInfo member)
                property.Order = member.MetadataToken;
        }
    }
}
