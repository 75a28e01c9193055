using Tidewick.Engine.Text;
using Tidewick.Engine.UI.Widgets;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>Steps through a few options with a left and a right button.</summary>
public sealed class Selection : Component
{
    public required Button left;
    public required Button right;
    public required Label label;

    private string[] _options = [];
    private int _current = -1;
    private Action<string, int>? _onSelectionChanged;

    /// <param name="initialSelection">If it is none of the options, none is current until the player steps.</param>
    /// <param name="onSelectionChanged">Told the option and its index, even by a step that goes nowhere.</param>
    public void Setup(string[] options, string? initialSelection, Action<string, int> onSelectionChanged)
    {
        _options = options;
        _current = Array.IndexOf(options, initialSelection);
        _onSelectionChanged = onSelectionChanged;
        left.SetListener(() => Step(-1));
        right.SetListener(() => Step(1));
    }

    public string? GetCurrentSelection() => _current < 0 ? null : _options[_current];

    protected override void OnFrame()
    {
        if (GetCurrentSelection() is { } option)
            label.Text = option;
    }

    private void Step(int by)
    {
        if (_options.Length == 0)
            return;

        _current = Math.Clamp(_current + by, 0, _options.Length - 1);
        _onSelectionChanged?.Invoke(_options[_current], _current);
    }
}
