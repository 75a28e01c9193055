using Tidewick.Engine.Graphics;
using Tidewick.Engine.UI.Widgets;

namespace Tidewick.Engine.UI;

/// <summary>Finds the widget that a player means by a direction.</summary>
internal static class NeighbourSearch
{
    /// <summary>How much more a gap to the side weighs than one straight ahead.</summary>
    private const float SidewaysWeight = 2;

    /// <summary>Of widgets equally far ahead, favours the one best in line.</summary>
    private const float OffCentreWeight = 0.1f;

    /// <summary>World units, more than a screen: left and right keep to their row for as long as it goes on.</summary>
    private const float RowChangeCost = 100;

    /// <summary>World units. Leaving a scrolling list costs more than any step within it.</summary>
    private const float ListExitCost = 10;

    public static Widget? FirstReachable() => Scene.FindAll<Widget>().FirstOrDefault(CanBeFound);

    public static Widget? Nearest(Widget origin, Vector2 direction)
    {
        var from = origin.Owner.WorldBounds;
        var ownList = ListOf(origin);
        Widget? nearest = null;
        var lowestCost = float.PositiveInfinity;
        foreach (var widget in Scene.FindAll<Widget>())
        {
            var to = widget.Owner.WorldBounds;
            var list = ListOf(widget);
            if (widget == origin || (list is not null && list != ownList && !list.Owner.WorldBounds.Overlaps(to)))
                continue;

            var cost = Cost(from, to, direction) + (ownList is not null && list != ownList ? ListExitCost : 0);
            if (cost < lowestCost && CanBeFound(widget))
                (nearest, lowestCost) = (widget, cost);
        }

        return nearest;
    }

    private static ScrollView? ListOf(Widget widget) => widget.Owner.Parent?.FindAbove<ScrollView>();

    private static bool CanBeFound(Widget widget) =>
        widget is { Navigation.Mode: not NavigationMode.None, IsReachable: true }
        && Camera.Main.View.Contains(widget.UnmaskedCenter);

    private static float Cost(Rect from, Rect to, Vector2 direction)
    {
        var (along, across) = direction.X != 0 ? (0, 1) : (1, 0);
        var offset = to.Center - from.Center;
        if (Vector2.Dot(offset, direction) <= Math.Max(from.Size[along], to.Size[along]) / 2)
            return float.PositiveInfinity;

        var gap = Vector2.Max(Vector2.Abs(offset) - ((from.Size + to.Size) / 2), Vector2.Zero);
        var changesRow = direction.X != 0 && gap.Y > 0;
        return gap[along]
            + (gap[across] * SidewaysWeight)
            + (Math.Abs(offset[across]) * OffCentreWeight)
            + (changesRow ? RowChangeCost : 0);
    }
}
