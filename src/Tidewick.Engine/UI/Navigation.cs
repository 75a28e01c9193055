/*
 * Holds a widget's navigation mode and its explicit targets, and picks one of them by direction.
 */
using Tidewick.Engine.UI.Widgets;

namespace Tidewick.Engine.UI;

/// <summary>Where the focus goes from a widget.</summary>
public readonly record struct Navigation(
    NavigationMode Mode = NavigationMode.Automatic,
    Widget? Up = null,
    Widget? Down = null,
    Widget? Left = null,
    Widget? Right = null)
{
    public static Navigation None => new(NavigationMode.None);

    /// <summary>
    /// The vertical part wins: (1, 1) gives Up. A zero vector falls through to Right.
    /// </summary>
    internal Widget? TargetTowards(Vector2 direction) => direction switch
    {
        { Y: > 0 } => Up,
        { Y: < 0 } => Down,
        { X: < 0 } => Left,
        _ => Right,
    };
}
