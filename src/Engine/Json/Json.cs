using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Caromancer.Engine;

/// <summary>Maps plain records to compact JSON text and back; safe to call from any thread.</summary>
/// <remarks>
/// A record is its public fields and settable properties, those of base classes first. Objects are written by
/// their runtime type, enumerations as numbers. Reading ignores unknown members and leaves absent ones alone.
/// </remarks>
public static class Json
{
    // The text goes to files and to our own server, never into a web page, so "+" and "&" need no escaping.
    static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = WriterOptions.Encoder,
    };

    static readonly ConcurrentDictionary<Type, Member[]> MembersByType = new();

    readonly record struct Member(string Name, Func<object, object?> Read);

    public static string Write(object? value)
    {
        using var bytes = new MemoryStream();
        using (var writer = new Utf8JsonWriter(bytes, WriterOptions))
            WriteValue(writer, value);
        return Encoding.UTF8.GetString(bytes.GetBuffer(), 0, (int)bytes.Length);
    }

    /// <summary>An empty text gives no record; a malformed one throws <see cref="JsonException"/>.</summary>
    public static T? Read<T>(string? text) =>
        string.IsNullOrWhiteSpace(text) ? default : JsonSerializer.Deserialize<T>(text, Options);

    public static object? Read(string? text, Type type) =>
        string.IsNullOrWhiteSpace(text) ? null : JsonSerializer.Deserialize(text, type, Options);

    static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case IConvertible or JsonNode or JsonElement:
                JsonSerializer.Serialize(writer, value, value.GetType(), Options);
                break;
            case IDictionary map:
                WriteMap(writer, map);
                break;
            case IEnumerable items:
                writer.WriteStartArray();
                foreach (var item in items)
                    WriteValue(writer, item);
                writer.WriteEndArray();
                break;
            default:
                WriteRecord(writer, value);
                break;
        }
    }

    static void WriteMap(Utf8JsonWriter writer, IDictionary map)
    {
        writer.WriteStartObject();
        foreach (DictionaryEntry entry in map)
        {
            writer.WritePropertyName(entry.Key.ToString()!);
            WriteValue(writer, entry.Value);
        }
        writer.WriteEndObject();
    }

    static void WriteRecord(Utf8JsonWriter writer, object record)
    {
        writer.WriteStartObject();
        foreach (var member in MembersByType.GetOrAdd(record.GetType(), type => [.. MembersOf(type)]))
        {
            writer.WritePropertyName(member.Name);
            WriteValue(writer, member.Read(record));
        }
        writer.WriteEndObject();
    }

    static IEnumerable<Member> MembersOf(Type? type)
    {
        if (type is null)
            return [];

        const BindingFlags Own = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        var fields = InDeclaredOrder(type.GetFields(Own)).Select(field => new Member(NameOf(field), field.GetValue));
        var properties = InDeclaredOrder(type.GetProperties(Own))
            .Where(property => property.SetMethod is { IsPublic: true } && property.GetIndexParameters().Length == 0)
            .Select(property => new Member(NameOf(property), property.GetValue));
        return MembersOf(type.BaseType).Concat(fields).Concat(properties).DistinctBy(member => member.Name);
    }

    static IEnumerable<T> InDeclaredOrder<T>(T[] members)
        where T : MemberInfo =>
        members.Where(member => !member.IsDefined(typeof(JsonIgnoreAttribute))).OrderBy(member => member.MetadataToken);

    // The reader honours the attribute, so a member written under its own name would be lost.
    static string NameOf(MemberInfo member) =>
        member.GetCustomAttribute<JsonPropertyNameAttribute>()?.Name ?? member.Name;
}
