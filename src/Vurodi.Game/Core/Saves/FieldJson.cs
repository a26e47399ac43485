/*
 * Converts objects to JSON and back by reflection over their public instance fields, whose names
 * are the keys, so renaming a field cuts it off from text already written. Write walks the value
 * recursively through WriteValue. TryOverwrite goes the other way in two phases: ReadFields and
 * ReadValue first build all new values, and only then are they set on the target. WriteValue and
 * ReadValue have to support the same kinds of field.
 */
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
    private static readonly JsonWriterOptions Unescaped = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// GetFields promises no order, so the metadata token supplies one. The cached array is shared
    /// by all callers and must not be changed.
    /// </summary>
    public static FieldInfo[] Fields(Type type) => FieldCache.GetOrAdd(type,
        static type => [.. type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(member => member.MetadataToken)]);

    public static byte[] Write(object value)
    {
        var buffer = new ArrayBufferWriter<byte>(64 << 10);
        // The writer is disposed before the buffer is read, because disposal flushes its last
        // bytes.
        using (var json = new Utf8JsonWriter(buffer, Unescaped)) WriteValue(json, value);
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>
    /// Overwrites the fields that the text names; a null leaves its field or array element alone. False, with nothing
    /// changed, when the text is not an object, names none of the fields, or holds a value of the wrong kind.
    /// </summary>
    public static bool TryOverwrite(string text, object target)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            // Throws before any field is set if one value is bad, which keeps the target whole.
            var values = ReadFields(document.RootElement, target);
            foreach (var (member, value) in values) member.SetValue(target, value);
            return values.Count > 0;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            // Wrong kinds end here too: GetInt32 throws InvalidOperationException for a string and
            // FormatException for 1.5. Other exceptions reach the caller.
            Log.Warning($"The text of {target} cannot be read", error);
            return false;
        }
    }

    /// <summary>True for an object that names none of the type's fields, such as one of a later version, or "{}".</summary>
    public static bool NamesNone(string text, Type type)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            // The kind is tested first because TryGetProperty throws InvalidOperationException on
            // anything but an object, which the catch below does not take.
            return document.RootElement.ValueKind == JsonValueKind.Object
                && !Fields(type).Any(member => document.RootElement.TryGetProperty(member.Name, out _));
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static void WriteValue(Utf8JsonWriter json, object? value)
    {
        switch (value)
        {
            case int number: json.WriteNumberValue(number); break;
            case long number: json.WriteNumberValue(number); break;
            // JSON has no NaN or infinity and the writer would throw on them, so they become 0.
            case float number: json.WriteNumberValue(float.IsFinite(number) ? number : 0); break;
            case bool flag: json.WriteBooleanValue(flag); break;
            case string or null: json.WriteStringValue((string?)value); break;
            case IList list:
                json.WriteStartArray();
                foreach (var element in list) WriteValue(json, element);
                json.WriteEndArray();
                break;
            default:
                // Any kind without a case above lands here and is written as an object of its
                // fields. The recursion has no cycle check, so objects must not refer back to
                // themselves.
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

    private static List<(FieldInfo Member, object Value)> ReadFields(JsonElement json, object owner)
    {
        var values = new List<(FieldInfo, object)>();
        foreach (var member in Fields(owner.GetType()))
        {
            if (!json.TryGetProperty(member.Name, out var element)) continue;
            // Passes the current value along so that an array can keep elements the text leaves
            // null; a null result means the field stays as it is.
            if (ReadValue(element, member.FieldType, member.GetValue(owner)) is { } value) values.Add((member, value));
        }
        return values;
    }

    /// <summary>
    /// The order of the arms matters: null comes before the getters, which would throw on it, and
    /// arrays before IList, which they also implement but without a generic argument. A list is
    /// built anew and keeps nothing of the old one.
    /// </summary>
    private static object? ReadValue(JsonElement json, Type type, object? current = null) => Type.GetTypeCode(type) switch
    {
        _ when json.ValueKind == JsonValueKind.Null => null,
        TypeCode.Int32 => json.GetInt32(),
        TypeCode.Int64 => json.GetInt64(),
        TypeCode.Single => json.GetSingle(),
        TypeCode.Boolean => json.GetBoolean(),
        TypeCode.String => json.GetString(),
        _ when type.IsArray => ReadArray(json, type.GetElementType()!, current as Array),
        _ when type.IsAssignableTo(typeof(IList)) =>
            Activator.CreateInstance(type, [ReadArray(json, type.GenericTypeArguments[0])]),
        _ => ReadRecord(json, type),
    };

    private static Array ReadArray(JsonElement json, Type elementType, Array? current = null)
    {
        var array = Array.CreateInstance(elementType, json.GetArrayLength());
        // The text decides the length, and the old elements are copied in first so that nulls keep
        // them: [1, 2, 3] overwritten by [9, null] becomes [9, 2]. Working on a new array leaves
        // the owner's untouched if a later element fails.
        if (current is not null) Array.Copy(current, array, Math.Min(current.Length, array.Length));

        foreach (var (i, element) in json.EnumerateArray().Index())
        {
            if (ReadValue(element, elementType) is { } value) array.SetValue(value, i);
        }
        return array;
    }

    private static object ReadRecord(JsonElement json, Type type)
    {
        // Needs a parameterless constructor; fields the text omits keep what it gave them.
        var record = Activator.CreateInstance(type)!;
        foreach (var (member, value) in ReadFields(json, record)) member.SetValue(record, value);
        return record;
    }
}
