/*
 * The public overloads adapt each event shape to one private loop, which calls the listeners in
 * turn and catches exceptions one listener at a time.
 */
namespace Tidewick.Engine.Hosting;

/// <summary>Raises events so that a listener that throws is logged and the others still hear.</summary>
public static class Listeners
{
    /// <summary>
    /// The 0 only fills the loop's value parameter, which the listener does not get.
    /// </summary>
    public static void Raise(Action? listeners, SceneObject? source = null) =>
        Raise(listeners, static (listener, _) => listener(), 0, source);

    public static void Raise<T>(Action<T>? listeners, T value, SceneObject? source = null) =>
        Raise(listeners, static (listener, argument) => listener(argument), value, source);

    /// <summary>
    /// The two arguments travel as one tuple, so the lambda captures nothing.
    /// </summary>
    public static void Raise<T1, T2>(Action<T1, T2>? listeners, T1 first, T2 second) =>
        Raise(listeners, static (listener, pair) => listener(pair.first, pair.second), (first, second), null);

    private static void Raise<TListener, T>(
        TListener? listeners,
        Action<TListener, T> call,
        T value,
        SceneObject? source)
        where TListener : Delegate
    {
        // An event without listeners is null, which enumerates as empty.
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                call(listener, value);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, source is null ? "a listener" : $"a listener of {source.Path}");
            }
        }
    }
}
