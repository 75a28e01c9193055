using System.Collections.Concurrent;
using System.Collections.Immutable;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Tidewick.Engine.Assets;

/// <summary>
/// Fills an asset from its JSON. Enums are written by name, other assets by resource path, vectors as [x, y], and an
/// object of an abstract class names its class as "type". Whatever does not fit is an error that names the place.
/// </summary>
internal sealed class AssetReader(ContentLibrary library, string file)
{
    private const string TypeMember = "type";

    public static readonly JsonDocumentOptions Options = new() { AllowDuplicateProperties = false };

    private static readonly ConcurrentDictionary<Type, Dictionary<string, MemberInfo>> Members = new();

    public object Create(JsonElement json, Type type, string place)
    {
        if (json.ValueKind != JsonValueKind.Object)
            throw Fault(place, $"Expected an object for {type.Name}.");

        if (type.IsAbstract)
        {
            var name = json.TryGetProperty(TypeMember, out var named) ? named.ToString() : "";
            type = library.FindType(name, type) ?? throw Fault(place, $"\"{name}\" is no type of {type.Name}.");
        }

        return Activator.CreateInstance(type)!;
    }

    public void Fill(object target, JsonElement json, string place)
    {
        var members = Members.GetOrAdd(target.GetType(), AuthoredMembers);
        var given = new HashSet<MemberInfo>();
        foreach (var property in json.EnumerateObject())
        {
            var memberPlace = $"{place}.{property.Name}";
            if (!members.TryGetValue(property.Name, out var member))
            {
                if (property.NameEquals(TypeMember) && property.Value.ToString() == target.GetType().Name)
                    continue;
                throw Fault(memberPlace, $"{target.GetType().Name} has no such field.");
            }

            given.Add(member);
            if (member is FieldInfo field)
                field.SetValue(target, Read(property.Value, field.FieldType, memberPlace));
            else if (member is PropertyInfo settable)
                settable.SetValue(target, Read(property.Value, settable.PropertyType, memberPlace));
        }

        if (members.Values.Except(given).FirstOrDefault(IsRequired) is { } missing)
            throw Fault(place, $"{target.GetType().Name} needs \"{missing.Name}\".");
    }

    private static bool IsRequired(MemberInfo member) => member.IsDefined(typeof(RequiredMemberAttribute));

    private static Dictionary<string, MemberInfo> AuthoredMembers(Type type) => type
        .GetMembers(BindingFlags.Public | BindingFlags.Instance)
        .Where(member => member is FieldInfo or PropertyInfo { SetMethod.IsPublic: true })
        .Where(member => member.DeclaringType != typeof(Asset) || member.Name == nameof(Asset.Components))
        .ToDictionary(member => member.Name, StringComparer.OrdinalIgnoreCase);

    private static T Parse<T>(string text, ContentLibrary library)
        where T : IContentValue<T> =>
        T.FromContent(text, library);

    private object Read(JsonElement json, Type type, string place)
    {
        try
        {
            return ReadValue(json, Nullable.GetUnderlyingType(type) ?? type, place);
        }
        catch (Exception exception) when (exception is InvalidOperationException or FormatException)
        {
            throw Fault(place, $"Expected {type.Name}, found {json.GetRawText()}.");
        }
        catch (InvalidDataException exception)
        {
            throw Fault(place, exception.Message);
        }
    }

    private object ReadValue(JsonElement json, Type type, string place) => type switch
    {
        _ when type == typeof(string) => Text(json),
        _ when type == typeof(bool) => json.GetBoolean(),
        _ when type == typeof(int) => json.GetInt32(),
        _ when type == typeof(float) => json.GetSingle(),
        _ when type == typeof(double) => json.GetDouble(),
        _ when type == typeof(Vector2) => json.GetArrayLength() == 2
            ? new Vector2(json[0].GetSingle(), json[1].GetSingle())
            : throw new FormatException(),
        { IsEnum: true } => Enum.IsDefined(type, Text(json))
            ? Enum.Parse(type, Text(json))
            : throw Fault(place, $"\"{Text(json)}\" is no {type.Name}."),
        { IsArray: true } => ReadArray(json, type.GetElementType()!, place),
        _ when type == typeof(ImmutableArray<AssetComponent>) =>
            ImmutableArray.Create((AssetComponent[])ReadArray(json, typeof(AssetComponent), place)),
        { IsGenericType: true } when type.GetGenericTypeDefinition() == typeof(Dictionary<,>) =>
            ReadMap(json, type, place),
        _ when json.ValueKind == JsonValueKind.String => ReadReference(Text(json), type, place),
        _ => ReadObject(json, type, place),
    };

    private static string Text(JsonElement json) => json.GetString() ?? throw new FormatException();

    private Array ReadArray(JsonElement json, Type elementType, string place)
    {
        var array = Array.CreateInstance(elementType, json.GetArrayLength());
        var index = 0;
        foreach (var element in json.EnumerateArray())
        {
            array.SetValue(Read(element, elementType, $"{place}[{index}]"), index);
            index++;
        }

        return array;
    }

    private System.Collections.IDictionary ReadMap(JsonElement json, Type type, string place)
    {
        var map = (System.Collections.IDictionary)Activator.CreateInstance(type)!;
        foreach (var entry in json.EnumerateObject())
            map[entry.Name] = Read(entry.Value, type.GenericTypeArguments[1], $"{place}.{entry.Name}");
        return map;
    }

    private object ReadReference(string text, Type type, string place)
    {
        if (type.GetInterface(typeof(IContentValue<>).Name) is not null)
        {
            return typeof(AssetReader).GetMethod(nameof(Parse), BindingFlags.NonPublic | BindingFlags.Static)!
                .MakeGenericMethod(type)
                .Invoke(null, BindingFlags.DoNotWrapExceptions, null, [text, library], null)!;
        }

        return library.Find(text) is { } asset && type.IsInstanceOfType(asset)
            ? asset
            : throw Fault(place, $"There is no {type.Name} at \"{text}\".");
    }

    private object ReadObject(JsonElement json, Type type, string place)
    {
        var target = Create(json, type, place);
        Fill(target, json, place);
        return target;
    }

    private ContentException Fault(string place, string problem) => new($"{file} at {place}", problem);
}
