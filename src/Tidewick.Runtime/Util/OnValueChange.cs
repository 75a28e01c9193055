namespace Tidewick.Runtime.Util;

/// <summary>Reacts when a watched value differs from the one last seen, which at first is the type's default.</summary>
public sealed class OnValueChange<T>(Func<T> getValue, Action onValueChanged)
{
    private T? _lastValue;

    public void OnUpdate()
    {
        var value = getValue();
        if (EqualityComparer<T>.Default.Equals(value, _lastValue))
            return;

        _lastValue = value;
        onValueChanged();
    }
}
