/*
 * Builds an asset from JSON in two stages: the text is deserialised into private entry records,
 * then each map entry becomes a map whose actions receive their finished bindings. Bindings lie in
 * one flat list per map and name their action, so they are grouped by action before composites are
 * put together. A name that cannot be resolved stops the whole read with an exception.
 */
using System.Text.Json;
using Tidewick.Engine.Assets;

namespace Tidewick.Engine.Input.Actions;

/// <summary>Reads action maps from JSON, where the parts of a composite binding follow it in the same list.</summary>
internal static class InputActionReader
{
    public static InputActionAsset Read(string json)
    {
        // Only the JSON literal null gets as far as this exception; malformed text or an empty
        // string already throws JsonException.
        var asset = JsonSerializer.Deserialize<AssetEntry>(json, JsonSerializerOptions.Web)
            ?? throw new ContentException("input actions", "The text is empty.");
        return new InputActionAsset(asset.Name, [.. asset.Maps.Select(ReadMap)]);
    }

    private static InputActionMap ReadMap(MapEntry entry)
    {
        // The lookup keeps the list's order within each action, which composites depend on, and
        // gives an empty group for an action without bindings.
        var bindings = entry.Bindings.ToLookup(binding => binding.Action);
        if (bindings.Select(group => group.Key).Except(entry.Actions.Select(action => action.Name)).FirstOrDefault()
            is { } unknown)
            throw new ContentException(entry.Name, $"A binding names the unknown action {unknown}.");

        var map = new InputActionMap(entry.Name);
        // Enum.Parse is case-sensitive here and throws ArgumentException for an unknown type.
        foreach (var (name, type) in entry.Actions)
            map.Add(name, Enum.Parse<InputActionType>(type), [.. ReadBindings([.. bindings[name]])]);
        return map;
    }

    /// <summary>
    /// Parts yield nothing by themselves, as their composite has already taken them. For a
    /// composite, up, down and a plain entry, index 0 takes entries 1 and 2, and entry 3 gives a
    /// binding of its own.
    /// </summary>
    private static IEnumerable<InputBinding> ReadBindings(BindingEntry[] entries) =>
        entries.SelectMany((entry, index) => entry switch
        {
            { IsPartOfComposite: true } => [],
            { IsComposite: true } =>
                ReadComposite(entry, [.. entries.Skip(index + 1).TakeWhile(part => part.IsPartOfComposite)]),
            _ => [new InputBinding(PathOf(entry)) { Interaction = InteractionOf(entry) }],
        });

    /// <summary>
    /// A 2DVector gives one binding per part, each with its direction. The modifier composites give
    /// a single binding and go by position, not by part name: modifiers first, button last, in the
    /// exact number.
    /// </summary>
    private static IEnumerable<InputBinding> ReadComposite(BindingEntry composite, BindingEntry[] parts) =>
        (composite.Path, parts) switch
        {
            ("2DVector", _) => parts.Select(part => new InputBinding(PathOf(part)) { Direction = DirectionOf(part) }),
            ("ButtonWithOneModifier", [var modifier, var button]) =>
                [new InputBinding(PathOf(button)) { Modifiers = [PathOf(modifier)] }],
            ("TwoModifiers", [var first, var second, var button]) =>
                [new InputBinding(PathOf(button)) { Modifiers = [PathOf(first), PathOf(second)] }],
            _ => throw Unknown(composite, $"composite {composite.Path} of {parts.Length} parts"),
        };

    private static ControlPath PathOf(BindingEntry entry) =>
        ControlPath.Parse(entry.Path) ?? throw Unknown(entry, $"control {entry.Path}");

    /// <summary>
    /// The lookup happens during the read, so an interaction must be known to the input system
    /// before the asset is read.
    /// </summary>
    private static IInputInteraction? InteractionOf(BindingEntry entry) => entry.Interactions.Length == 0
        ? null
        : InputSystem.Current.FindInteraction(entry.Interactions)
            ?? throw Unknown(entry, $"interaction {entry.Interactions}");

    private static Vector2 DirectionOf(BindingEntry part) => part.Name switch
    {
        "up" => Vector2.UnitY,
        "down" => -Vector2.UnitY,
        "left" => -Vector2.UnitX,
        "right" => Vector2.UnitX,
        _ => throw Unknown(part, $"direction {part.Name}"),
    };

    private static ContentException Unknown(BindingEntry entry, string what) =>
        new(entry.Action, $"There is no {what}.");

    private sealed record AssetEntry(string Name, MapEntry[] Maps);

    private sealed record MapEntry(string Name, ActionEntry[] Actions, BindingEntry[] Bindings);

    private sealed record ActionEntry(string Name, string Type);

    /// <summary>
    /// The defaults let a plain binding leave these fields out of the JSON, and keep Interactions
    /// from being null when its length is checked.
    /// </summary>
    private sealed record BindingEntry(
        string Path,
        string Action,
        string Name = "",
        string Interactions = "",
        bool IsComposite = false,
        bool IsPartOfComposite = false);
}
