/*
 * Turns parsed JSON into objects by reflection, collecting faults instead of stopping at the
 * first. ContentLibrary calls Create, registers the empty asset so that others can refer back to
 * it, then calls Fill and Finish, and refuses the asset if any fault was noted. Within Fill, Read
 * picks a conversion by the member's type and comes back to itself for array elements, map entries
 * and nested objects. A null result means that the fault is already in _faults, so callers just
 * move on.
 */
using System.Collections.Concurrent;
using System.Collections.Immutable;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Tidewick.Engine.Assets;

/// <summary>
/// Fills an asset from its JSON. Enums are written by name, other assets by resource path, vectors as [x, y], and an
/// object of an abstract class names its class as "type". Whatever does not fit is a fault that names the place; the
/// reader notes it, leaves the member as it was and reads on, so that one reading finds every fault of a file.
/// </summary>
internal sealed class AssetReader(ContentLibrary library, string file)
{
    private const string TypeMember = "type";

    private readonly List<ContentFault> _faults = [];

    /// <summary>
    /// ContentLibrary parses with these, so a repeated member fails there, before a reader exists.
    /// </summary>
    public static readonly JsonDocumentOptions Options = new() { AllowDuplicateProperties = false };

    /// <summary>
    /// Shared by the readers of all threads; reflection over a class is needed only until its
    /// members are stored here.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Dictionary<string, MemberInfo>> Members = new();

    /// <summary>What was wrong so far, this file's own faults and those of the files it refers to.</summary>
    public IReadOnlyList<ContentFault> Faults => _faults;

    /// <summary>A new object of the class that the JSON names, or none when it names none.</summary>
    public object? Create(JsonElement json, Type type, string place)
    {
        // This comes first because looking up a property throws on anything but an object.
        if (json.ValueKind != JsonValueKind.Object)
            return Fault(place, $"Expected an object for {type.Name}.");

        if (type.IsAbstract)
        {
            // ToString also accepts a "type" that is no string, so 5 is reported as an unknown
            // class "5" and does not throw.
            var name = json.TryGetProperty(TypeMember, out var named) ? named.ToString() : "";
            if (library.FindType(name, type) is not { } found)
                return Fault(place, $"\"{name}\" is no type of {type.Name}.");
            type = found;
        }

        // Runs the parameterless constructor, so members that the JSON leaves out keep the values
        // of their initialisers.
        return Activator.CreateInstance(type)!;
    }

    /// <summary>
    /// Separate from Create, so that an asset can be registered before its members are read and a
    /// ring of references can close.
    /// </summary>
    public void Fill(object target, JsonElement json, string place)
    {
        var members = Members.GetOrAdd(target.GetType(), AuthoredMembers);
        var given = new HashSet<MemberInfo>();
        foreach (var property in json.EnumerateObject())
        {
            var memberPlace = $"{place}.{property.Name}";
            if (!members.TryGetValue(property.Name, out var member))
            {
                // "type" is no member of the class, but it may stand there, even for a concrete
                // class, if it names exactly the class being filled.
                if (!(property.NameEquals(TypeMember) && property.Value.ToString() == target.GetType().Name))
                    Note(memberPlace, $"{target.GetType().Name} has no such field.");
                continue;
            }

            // Counted as given before it is read, so a required member with a bad value gets one
            // fault, not a second one for being missing.
            given.Add(member);
            // A JSON null does not clear a member: each conversion rejects it, and it is noted as
            // a fault.
            if (Read(property.Value, TypeOf(member), memberPlace) is not { } value)
                continue;
            if (member is FieldInfo field)
                field.SetValue(target, value);
            else
                ((PropertyInfo)member).SetValue(target, value);
        }

        // Creating an object by reflection skips the compiler's check of required members, so it
        // is made here.
        foreach (var missing in members.Values.Except(given).Where(IsRequired))
            Note(place, $"{target.GetType().Name} needs \"{missing.Name}\".");
    }

    /// <summary>Lets an asset that has been read without a fault check itself, and its components.</summary>
    public void Finish(Asset asset)
    {
        // OnLoaded may count on filled members, so it does not run after a fault.
        if (_faults.Count > 0)
            return;
        // Each component is checked even if an earlier one failed, but the asset only after all
        // have passed, so its own check can rely on them.
        for (var index = 0; index < asset.Components.Length; index++)
            Check(asset.Components[index].OnLoaded, $"$.components[{index}]");
        if (_faults.Count == 0)
            Check(asset.OnLoaded, "$");
    }

    private static Type TypeOf(MemberInfo member) =>
        member is FieldInfo field ? field.FieldType : ((PropertyInfo)member).PropertyType;

    private static bool IsRequired(MemberInfo member) => member.IsDefined(typeof(RequiredMemberAttribute));

    /// <summary>
    /// Name has a public init setter but comes from the file name, so of the members Asset declares
    /// only Components may be authored. Names match in any case: "price" fills Price. Two members
    /// that differ only in case would make ToDictionary throw.
    /// </summary>
    private static Dictionary<string, MemberInfo> AuthoredMembers(Type type) => type
        .GetMembers(BindingFlags.Public | BindingFlags.Instance)
        .Where(member => member is FieldInfo or PropertyInfo { SetMethod.IsPublic: true })
        .Where(member => member.DeclaringType != typeof(Asset) || member.Name == nameof(Asset.Components))
        .ToDictionary(member => member.Name, StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// A static abstract method can only be called through a type parameter, so ReadReference
    /// closes this method over the member's type. It is looked up by name, so an overload would
    /// make that lookup ambiguous.
    /// </summary>
    private static T Parse<T>(string text, ContentLibrary library)
        where T : IContentValue<T> =>
        T.FromContent(text, library);

    /// <summary>The value, or none when it is at fault.</summary>
    private object? Read(JsonElement json, Type type, string place)
    {
        // JsonElement throws InvalidOperationException for the wrong kind of value and
        // FormatException for a number that does not fit. So 1.5 for an int becomes "Expected
        // Int32, found 1.5." at the innermost place, and reading goes on after it.
        try
        {
            return ReadValue(json, Nullable.GetUnderlyingType(type) ?? type, place);
        }
        catch (Exception exception) when (exception is InvalidOperationException or FormatException)
        {
            return Fault(place, $"Expected {type.Name}, found {json.GetRawText()}.");
        }
        catch (InvalidDataException exception)
        {
            return Fault(place, exception.Message);
        }
    }

    /// <summary>
    /// The order matters: strings and enums are also written as JSON strings, so they must be
    /// matched before the case that takes a string for a reference. IsDefined guards Enum.Parse,
    /// which by itself would accept "3" or a list of names. Components at fault come back as null,
    /// and OfType drops them.
    /// </summary>
    private object? ReadValue(JsonElement json, Type type, string place) => type switch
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
            : Fault(place, $"\"{Text(json)}\" is no {type.Name}."),
        { IsArray: true } => ReadArray(json, type.GetElementType()!, place),
        _ when type == typeof(ImmutableArray<AssetComponent>) =>
            ((AssetComponent?[])ReadArray(json, typeof(AssetComponent), place)).OfType<AssetComponent>()
                .ToImmutableArray(),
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
            // An element at fault is stored as null, or as the default of a value type, which
            // keeps the later indices in step with the JSON.
            array.SetValue(Read(element, elementType, $"{place}[{index}]"), index);
            index++;
        }

        return array;
    }

    /// <summary>
    /// Keys are the property names as they stand, so the dictionary must have string keys; only the
    /// values are converted.
    /// </summary>
    private System.Collections.IDictionary ReadMap(JsonElement json, Type type, string place)
    {
        var map = (System.Collections.IDictionary)Activator.CreateInstance(type)!;
        foreach (var entry in json.EnumerateObject())
            map[entry.Name] = Read(entry.Value, type.GenericTypeArguments[1], $"{place}.{entry.Name}");
        return map;
    }

    private object? ReadReference(string text, Type type, string place)
    {
        try
        {
            // A type that parses its own text takes precedence over a resource path.
            // DoNotWrapExceptions lets an InvalidDataException reach Read, and a ContentException
            // the catch below, as themselves.
            if (type.GetInterface(typeof(IContentValue<>).Name) is not null)
            {
                return typeof(AssetReader).GetMethod(nameof(Parse), BindingFlags.NonPublic | BindingFlags.Static)!
                    .MakeGenericMethod(type)
                    .Invoke(null, BindingFlags.DoNotWrapExceptions, null, [text, library], null)!;
            }

            // In a ring, the asset found may still be in the middle of its own Fill. A missing
            // asset and one of the wrong class give the same fault.
            return library.Find(text) is { } asset && type.IsInstanceOfType(asset)
                ? asset
                : Fault(place, $"There is no {type.Name} at \"{text}\".");
        }
        catch (ContentException exception)
        {
            // The other file's own faults say what is wrong with it, be it an asset or a string table.
            _faults.AddRange(exception.Faults);
            return null;
        }
    }

    private object? ReadObject(JsonElement json, Type type, string place)
    {
        if (Create(json, type, place) is not { } target)
            return null;
        // The target is returned even if its members had faults; those are noted, and they keep
        // the whole file from loading.
        Fill(target, json, place);
        return target;
    }

    private void Check(Action onLoaded, string place)
    {
        // Only InvalidDataException counts as a fault of the content; anything else passes on to
        // the caller.
        try
        {
            onLoaded();
        }
        catch (InvalidDataException exception)
        {
            Note(place, exception.Message);
        }
    }

    private void Note(string place, string problem) => _faults.Add(new ContentFault(file, place, problem));

    /// <summary>
    /// Gives null so that a caller can note the problem and return "no value" in one expression.
    /// </summary>
    private object? Fault(string place, string problem)
    {
        Note(place, problem);
        return null;
    }
}
