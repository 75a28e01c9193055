using Tidewick.Engine.UI.Layout;
using Tidewick.Runtime.Game.Play.Dishes;

namespace Tidewick.Runtime.Game.Play;

/// <summary>
/// Keeps the price tags on a belt from covering one another. Tags that would touch are set side by side, in the
/// order of their dishes and centred under them; a tag is only ever moved along the belt, so it stays below the
/// plates. It arranges after the dishes have moved in the frame.
/// </summary>
public sealed class PriceTags : Component, ILayout
{
    /// <summary>Room left between two tags, in world units.</summary>
    public float gap;

    private readonly List<(Dish Dish, float Width)> _tags = [];
    private readonly List<(int First, int Count, float Width, float Centre)> _rows = [];

    void ILayout.Arrange()
    {
        Collect();
        _rows.Clear();
        for (var i = 0; i < _tags.Count; i++)
        {
            _rows.Add((i, 1, _tags[i].Width, _tags[i].Dish.Owner.Position.X));
            while (_rows.Count > 1 && Touch(_rows[^2], _rows[^1]))
            {
                var (left, right) = (_rows[^2], _rows[^1]);
                var count = left.Count + right.Count;
                var centre = ((left.Centre * left.Count) + (right.Centre * right.Count)) / count;
                _rows.RemoveAt(_rows.Count - 1);
                _rows[^1] = (left.First, count, left.Width + gap + right.Width, centre);
            }
        }

        foreach (var row in _rows)
        {
            var x = row.Centre - (row.Width / 2);
            for (var i = row.First; i < row.First + row.Count; i++)
            {
                var (dish, width) = _tags[i];
                var tag = dish.priceParent;
                tag.Position = tag.Position with { X = x + (width / 2) };
                x += width + gap;
            }
        }
    }

    private bool Touch(
        (int First, int Count, float Width, float Centre) left,
        (int First, int Count, float Width, float Centre) right) =>
        left.Centre + (left.Width / 2) + gap > right.Centre - (right.Width / 2);

    /// <summary>The dishes on the belt that show a tag, from left to right by where the dishes are.</summary>
    private void Collect()
    {
        _tags.Clear();
        foreach (var child in Owner.Children)
        {
            // A dish that hops through a portal or shrinks away is passing, and keeps its tag where it is.
            if (child.Get<Dish>() is not { priceParent.IsActive: true } dish || child.LocalScale != Vector2.One)
                continue;

            var width = dish.priceParent.WorldBounds.Size.X;

            var place = _tags.Count;
            while (place > 0 && _tags[place - 1].Dish.Owner.Position.X > dish.Owner.Position.X)
                place--;
            _tags.Insert(place, (dish, width));
        }
    }
}
