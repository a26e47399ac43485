using System.Buffers;
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vurodi.Game;

/// <summary>An object's public fields, in the order they are declared, as compact JSON.</summary>
public static class FieldJson
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();

    public static FieldInfo[] Fields(Type type) => FieldCache.GetOrAdd(type,
        static type => [.. type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(member => member.MetadataToken)]);

    public static byte[] Write(object value)
    {
        var buffer = new ArrayBufferWriter<byte>(64 << 10);
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
            WriteValue(json, value);
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>
    /// Overwrites the fields that the text names; a null leaves its field alone. False, with nothing changed, when the
    /// text is not an object, names none of the fields, or holds a value of the wrong kind.
    /// </summary>
    public static bool TryOverwrite(string text, object target)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var values = ReadFields(document.RootElement, target.GetType());
            foreach (var (member, value) in values) member.SetValue(target, value);
            return values.Count > 0;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            Log.Warning($"The text of {target} cannot be read", error);
            return false;
        }
    }

    private static void WriteValue(Utf8JsonWriter json, object? value)
    {
        switch (value)
        {
            case int number: json.WriteNumberValue(number); break;
            case long number: json.WriteNumberValue(number); break;
            case float number: json.WriteNumberValue(float.IsFinite(number) ? number : 0); break;
            case bool flag: json.WriteBooleanValue(flag); break;
            case string or null: json.WriteStringValue((string?)value); break;
            case IList list:
                json.WriteStartArray();
                foreach (var element in list) WriteValue(json, element);
                json.WriteEndArray();
                break;
            default:
                json.WriteStartObject();
                foreach (var member in Fields(value.GetType()))
                {
                    json.WritePropertyName(member.Name);
                    WriteValue(json, member.GetValue(value));
                }
                json.WriteEndObject();
                break;
        }
    }

    private static List<(FieldInfo Member, object Value)> ReadFields(JsonElement json, Type type)
    {
        var values = new List<(FieldInfo, object)>();
        foreach (var member in Fields(type))
        {
            if (json.TryGetProperty(member.Name, out var element) && ReadValue(element, member.FieldType) is { } value) values.Add((member, value));
        }
        return values;
    }

    private static object? ReadValue(JsonElement json, Type type) => json.ValueKind == JsonValueKind.Null ? null : Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 => json.GetInt32(),
        TypeCode.Int64 => json.GetInt64(),
        TypeCode.Single => json.GetSingle(),
        TypeCode.Boolean => json.GetBoolean(),
        TypeCode.String => json.GetString(),
        _ => type.IsAssignableTo(typeof(IList)) ? ReadList(json, type) : ReadRecord(json, type),
    };

    private static IList ReadList(JsonElement json, Type type)
    {
        var elementType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var array = Array.CreateInstance(elementType, json.GetArrayLength());
        foreach (var (i, element) in json.EnumerateArray().Index()) array.SetValue(ReadValue(element, elementType), i);
        return type.IsArray ? array : (IList)Activator.CreateInstance(type, [array])!;
    }

    private static object ReadRecord(JsonElement json, Type type)
    {
        var record = Activator.CreateInstance(type)!;
        foreach (var (member, value) in ReadFields(json, type)) member.SetValue(record, value);
        return record;
    }
}
