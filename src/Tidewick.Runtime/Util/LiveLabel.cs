using Tidewick.Engine.Text;

namespace Tidewick.Runtime.Util;

/// <summary>A label that is told a value every frame, and formats it only when it has changed.</summary>
public sealed class LiveLabel<T>(Label label, Func<T, string> format)
    where T : struct, IEquatable<T>
{
    private T? _shown;

    public void Show(T value)
    {
        if (_shown is { } shown && shown.Equals(value))
            return;

        _shown = value;
        label.Text = format(value);
    }
}
