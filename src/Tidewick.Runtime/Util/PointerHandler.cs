using Tidewick.Engine.Hosting;
using Tidewick.Engine.UI.Pointers;

namespace Tidewick.Runtime.Util;

/// <summary>Lets a scene say what a press on its object does.</summary>
public sealed class PointerHandler : Component, IPointerDownHandler
{
    public Action? onPointerDown;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => Listeners.Raise(onPointerDown, Owner);
}
