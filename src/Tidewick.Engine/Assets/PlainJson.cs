/*
 * Writes and reads records by reflection over their public fields. Both directions choose by type:
 * simple values directly, lists element by element, and the rest as records whose fields go
 * through the same method again. Writing replaces what JSON or the reader would not take, nulls
 * and non-finite numbers, while reading refuses bad values with a JsonException that names the
 * place. The cached field lists are the only shared state.
 */
using System.Buffers;
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Tidewick.Engine.Assets;

/// <summary>
/// The JSON of saved records: public fields in declaration order, enums as integers. What is read never holds a null,
/// an unknown enum value or a number that is not finite.
/// </summary>
public static class PlainJson
{
    /// <summary>
    /// Filled on first use of a type and shared by all threads, for writing and reading alike.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    public static string Write(object record)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The writer must be disposed before the buffer is read, because that flushes its last
        // bytes.
        using (var writer = new Utf8JsonWriter(buffer))
            WriteValue(writer, record);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>Unknown members are passed over; missing and null ones keep their defaults.</summary>
    /// <exception cref="JsonException">The text is no such record, or not a sound one.</exception>
    public static T Read<T>(string text)
        where T : class, new()
    {
        using var document = JsonDocument.Parse(text);
        // Deeper down a null stands for a default, so a null at the root has to be refused here.
        return document.RootElement.ValueKind == JsonValueKind.Null
            ? throw new JsonException($"Expected {typeof(T).Name}, found null.")
            : (T)Read(document.RootElement, typeof(T), "$");
    }

    /// <summary>
    /// Reflection promises no order, so the metadata token supplies that of declaration. It shapes
    /// only the text written; reading looks fields up by name.
    /// </summary>
    private static FieldInfo[] FieldsOf(Type record) => Fields.GetOrAdd(
        record,
        static type => [.. type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(f => f.MetadataToken)]);

    /// <summary>
    /// Strings and arrays have no parameterless constructor and get an empty value. A record gets
    /// its own field initialisers.
    /// </summary>
    private static object DefaultOf(Type type) =>
        type == typeof(string) ? ""
        : type.IsArray ? Array.CreateInstanceFromArrayType(type, 0)
        : Activator.CreateInstance(type)!;

    /// <summary>
    /// An array knows its element type; for a list such as List&lt;int&gt; it is the first type
    /// argument.
    /// </summary>
    private static Type ElementTypeOf(Type list) => list.GetElementType() ?? list.GenericTypeArguments[0];

    /// <summary>JSON cannot spell the rest, and one runaway number must not cost the player the whole save.</summary>
    private static T Finite<T>(T number)
        where T : IFloatingPointIeee754<T>, IMinMaxValue<T> =>
        T.IsNaN(number) ? T.Zero : T.Clamp(number, T.MinValue, T.MaxValue);

    private static void WriteValue(Utf8JsonWriter writer, object value)
    {
        switch (value)
        {
            case string text:
                writer.WriteStringValue(text);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            // Enums are stored by value, so renaming a member keeps old text readable, but
            // renumbering changes its meaning.
            case int or long or Enum:
                writer.WriteNumberValue(((IConvertible)value).ToInt64(provider: null));
                break;
            // Utf8JsonWriter throws on non-finite numbers, so NaN is written as 0 and positive
            // infinity as the largest float.
            case float number:
                writer.WriteNumberValue(Finite(number));
                break;
            case double number:
                writer.WriteNumberValue(Finite(number));
                break;
            // Arrays and List<T> both arrive here, which is why this case stands before the one
            // for records.
            case IList list:
                writer.WriteStartArray();
                foreach (var element in list)
                    WriteValue(writer, element ?? DefaultOf(ElementTypeOf(list.GetType())));
                writer.WriteEndArray();
                break;
            default:
                writer.WriteStartObject();
                foreach (var field in FieldsOf(value.GetType()))
                {
                    writer.WritePropertyName(field.Name);
                    // A null string becomes "" and a null array [], so no null reaches the text.
                    WriteValue(writer, field.GetValue(value) ?? DefaultOf(field.FieldType));
                }

                writer.WriteEndObject();
                break;
        }
    }

    private static object Read(JsonElement json, Type type, string place)
    {
        try
        {
            // A null in a list becomes the element's default: [1, null] read as int[] gives 1 and
            // 0. Enum values must be defined, so a combination of flags without a name of its own
            // is refused.
            return type switch
            {
                _ when json.ValueKind == JsonValueKind.Null => DefaultOf(type),
                _ when type == typeof(string) => json.GetString()!,
                _ when type == typeof(bool) => json.GetBoolean(),
                _ when type == typeof(int) => json.GetInt32(),
                _ when type == typeof(long) => json.GetInt64(),
                _ when type == typeof(float) => RequireFinite(json.GetSingle()),
                _ when type == typeof(double) => RequireFinite(json.GetDouble()),
                { IsEnum: true } => Enum.IsDefined(type, json.GetInt32())
                    ? Enum.ToObject(type, json.GetInt32())
                    : throw new FormatException(),
                _ when type.IsAssignableTo(typeof(IList)) => ReadList(json, type, place),
                _ => ReadRecord(json, type, place),
            };
        }
        catch (Exception exception) when (exception is InvalidOperationException or FormatException)
        {
            // The catch above does not take a JsonException, so one thrown deeper down passes
            // through unchanged and names the innermost place.
            throw new JsonException($"{place} is no {type.Name}.", exception);
        }
    }

    /// <summary>
    /// GetSingle turns a number beyond its range, such as 1e39, into infinity without throwing, so
    /// it is refused here.
    /// </summary>
    private static T RequireFinite<T>(T number)
        where T : INumberBase<T> =>
        T.IsFinite(number) ? number : throw new FormatException();

    private static object ReadList(JsonElement json, Type type, string place)
    {
        var elementType = ElementTypeOf(type);
        var elements = Array.CreateInstance(elementType, json.GetArrayLength());
        foreach (var (index, element) in json.EnumerateArray().Index())
            elements.SetValue(Read(element, elementType, $"{place}[{index}]"), index);
        // Other lists are built by their constructor that takes a sequence. The cast to object
        // passes the array as one argument; a string[] would otherwise be spread out as the
        // argument list.
        return type.IsArray ? elements : Activator.CreateInstance(type, (object)elements)!;
    }

    private static object ReadRecord(JsonElement json, Type type, string place)
    {
        // Starting from the defaults lets missing and null members keep their initialisers. The
        // record is held as an object, so SetValue also works on a struct.
        var record = DefaultOf(type);
        foreach (var field in FieldsOf(type))
        {
            if (json.TryGetProperty(field.Name, out var member) && member.ValueKind != JsonValueKind.Null)
                field.SetValue(record, Read(member, field.FieldType, $"{place}.{field.Name}"));
        }

        // Nested records were checked while their fields were read, so IsSound can count on them
        // here.
        return record is ICheckedRecord check && !check.IsSound()
            ? throw new JsonException($"{place} holds impossible values.")
            : record;
    }
}
