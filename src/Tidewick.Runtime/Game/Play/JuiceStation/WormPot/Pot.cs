using Tidewick.Engine.Input.Actions;
using Tidewick.Engine.UI.Pointers;

namespace Tidewick.Runtime.Game.Play.JuiceStation.WormPot;

/// <summary>The pot that the worms live in. Knocking on it coaxes them further out.</summary>
public sealed class Pot : Component, IPointerDownHandler
{
    public required SceneObject tutorialAnchor;
    public required InputAction actionReference;

    private Worms Worms => Owner.RequireBelow<Worms>();

    public void OnUpdate()
    {
        if (actionReference.WasPressedThisFrame)
            Worms.GrowWorm();
    }

    public void OnPointerDown(PointerEvent pointer) => Worms.GrowWorm();
}
