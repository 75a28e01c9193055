using Tidewick.Engine.Input.Actions;
using Tidewick.Engine.Text;

namespace Tidewick.Runtime.Util;

/// <summary>Shows the key of an action, without its modifiers: "A" for Shift+A.</summary>
public sealed class KeyBoardMappingLabel : Component
{
    public required Label label;
    public required InputAction reference;

    /// <summary>Which of the action's bindings to show; none means the last.</summary>
    public int? bindingIndex;

    private string? _shownBindings;

    protected override void OnFrame()
    {
        var bindings = bindingIndex is { } index ? reference.Bindings[index].DisplayString : reference.DisplayString;
        if (bindings != _shownBindings)
            label.Text = bindings.Split(' ', '+')[^1];
        _shownBindings = bindings;
    }
}
