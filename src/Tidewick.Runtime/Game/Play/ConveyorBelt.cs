using System.Collections.Immutable;
using Tidewick.Engine.Timing;
using Tidewick.Runtime.Game.Play.Dishes;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Play;

/// <summary>A straight track between two portals. Its object's children are the dishes that ride it.</summary>
public sealed class ConveyorBelt : Component
{
    /// <summary>Where a new dish is put down, unless its station has a place of its own.</summary>
    public const float Middle = 0.5f;

    public required SceneObject startPosition;
    public required SceneObject endPosition;

    /// <summary>Belt lengths a second at a conveyor speed of 1.</summary>
    public float speedModifier = 1;

    /// <summary>Whether dishes further along are drawn over those behind them.</summary>
    public bool forwardSorting = true;

    public required BeltSelector beltSelector;

    /// <summary>Whether the end that dishes leave by becomes a hell portal, once the run has those.</summary>
    public bool showHellPortalAtEnd;

    public required Portal startPortal;
    public required Portal endPortal;

    private readonly List<Dish> _drawOrder = [];

    /// <summary>The dishes that were on the belt at its last update.</summary>
    public ImmutableArray<Dish> Dishes { get; private set; } = [];

    public Portal? HellPortal => startPortal.IsHell ? startPortal : endPortal.IsHell ? endPortal : null;

    /// <summary>How far the belt has run, in belt lengths; running backward takes away from it.</summary>
    public double Travelled { get; private set; }

    /// <summary>Only the serving belt follows the lever.</summary>
    public float Direction => beltSelector == BeltSelector.Serving ? Restaurant.GetConveyorDirection() : 1;

    /// <summary>How far a dish is carried in this frame, in belt lengths.</summary>
    public float FrameTravel =>
        Restaurant.GetConveyorSpeed() * RunData.Inst.GetIntensityAdjustedDeltaTime(Time.Delta) * speedModifier;

    private Restaurant Restaurant => field ??= Owner.RequireAbove<Restaurant>();

    /// <summary>The world point of a place from 0 to 1 along the belt.</summary>
    public Vector2 GetPositionOnConveyorBelt(float currentPosition) =>
        Vector2.Lerp(startPosition.Position, endPosition.Position, Math.Clamp(currentPosition, 0, 1));

    public void OnUpdate()
    {
        Travelled += FrameTravel * Direction;
        Dishes = Owner.FindAllBelow<Dish>();
        foreach (var dish in Dishes)
            dish.OnUpdate();

        OrderForDrawing();
        if (showHellPortalAtEnd && RunData.Inst.Restaurant.GetAreHellPortalsEnabled())
        {
            var (entrance, exit) = Direction > 0 ? (startPortal, endPortal) : (endPortal, startPortal);
            entrance.SetToNormalPortal();
            exit.SetToHellPortal();
        }
    }

    // An insertion sort: it is stable, and the dishes are nearly in order from the frame before.
    private void OrderForDrawing()
    {
        var sense = forwardSorting ? 1 : -1;
        foreach (var dish in Dishes)
        {
            var place = _drawOrder.Count;
            while (place > 0 && _drawOrder[place - 1].Position01 * sense > dish.Position01 * sense)
                place--;
            _drawOrder.Insert(place, dish);
        }

        for (var i = 0; i < _drawOrder.Count; i++)
            _drawOrder[i].Owner.SetSiblingIndex(i);
        _drawOrder.Clear();
    }
}
