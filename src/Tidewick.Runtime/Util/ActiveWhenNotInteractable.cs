using Tidewick.Engine.UI.Widgets;

namespace Tidewick.Runtime.Util;

/// <summary>Shows some objects exactly while the widget on its own object is switched off.</summary>
public sealed class ActiveWhenNotInteractable : Component
{
    public required SceneObject[] notInteractableMasks;

    protected override void OnFrame()
    {
        var isOff = !Owner.Require<Widget>().Interactable;
        foreach (var mask in notInteractableMasks)
            mask.SetActive(isOff);
    }
}
