/*
 * Loads the action asset from an embedded JSON resource and wraps its three maps in typed classes.
 * The first use of Current in a world runs the constructor, which also connects menu navigation to
 * the event system.
 */
using System.Collections;
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Input;
using Tidewick.Engine.Input.Actions;
using Tidewick.Engine.UI;

namespace Tidewick.Runtime.Util;

/// <summary>The game's three action maps, with their actions by name. All start disabled.</summary>
public sealed partial class InputSettings : IEnumerable<InputAction>, IDisposable
{
    private static readonly WorldLocal<InputSettings> Shared = new(() => new InputSettings());

    private InputSettings()
    {
        // Comes before the JSON is parsed, so that the interaction's name is already known to any
        // binding that uses it.
        InputSystem.Current.RegisterInteraction(
            RequireModifierNoneInteraction.Name, new RequireModifierNoneInteraction());
        asset = InputActionAsset.FromJson(ReadJson());
        UI_Always = new UI_AlwaysActions(asset["UI_Always"]);
        UI = new UIActions(asset["UI"]);
        Player = new PlayerActions(asset["Player"]);
        // Needs UI and UI_Always, so it follows their assignment.
        EventSystem.Current.Actions = new NavigationActions(UI.Navigate, UI_Always.Submit, UI.Cancel);
    }

    /// <summary>The current world's settings, made when first asked for.</summary>
    public static InputSettings Current => Shared.Value;

    public InputActionAsset asset { get; }

    public UI_AlwaysActions UI_Always { get; }

    public UIActions UI { get; }

    public PlayerActions Player { get; }

    /// <summary>
    /// Switches off the whole asset; to go on, enable the wanted maps one by one.
    /// </summary>
    public void Disable() => asset.Disable();

    public void Dispose() => asset.Dispose();

    public IEnumerator<InputAction> GetEnumerator() => asset.Actions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static string ReadJson()
    {
        // The name must match the resource embedded in this assembly, or the reader's constructor
        // throws on null.
        using var reader = new StreamReader(typeof(InputSettings).Assembly.GetManifestResourceStream("InputSettings")!);
        return reader.ReadToEnd();
    }
}
