/*
 * Joins a set of maps to the input system for as long as the asset lives. Building it registers
 * the actions of all maps, though they stay disabled until their map is enabled.
 */
using Tidewick.Engine.Assets;

namespace Tidewick.Engine.Input.Actions;

/// <summary>A set of action maps, which listen to the current world's devices until it is disposed.</summary>
public sealed class InputActionAsset : IDisposable
{
    /// <summary>
    /// Kept so that disposal unregisters from the same system that construction registered with.
    /// </summary>
    private readonly InputSystem _input = InputSystem.Current;

    internal InputActionAsset(string name, InputActionMap[] maps)
    {
        Name = name;
        Maps = maps;
        _input.Actions.AddRange(Actions);
    }

    public string Name { get; }

    public IReadOnlyList<InputActionMap> Maps { get; }

    public IEnumerable<InputAction> Actions => Maps.SelectMany(map => map.Actions);

    public InputActionMap this[string name] =>
        Maps.FirstOrDefault(map => map.Name == name) ?? throw new ContentException(Name, $"It has no map {name}.");

    public static InputActionAsset FromJson(string json) => InputActionReader.Read(json);

    public void Disable()
    {
        foreach (var map in Maps)
            map.Disable();
    }

    public void Dispose()
    {
        // Disabling first also clears what each action holds.
        Disable();
        _input.Actions.RemoveAll(action => Maps.Contains(action.Map));
    }
}
