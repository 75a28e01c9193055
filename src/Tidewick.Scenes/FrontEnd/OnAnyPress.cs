using Tidewick.Engine.Input;

namespace Tidewick.Scenes.FrontEnd;

/// <summary>Answers any key, button, click or touch.</summary>
public sealed class OnAnyPress(Action answer) : Component
{
    protected override void OnFrame()
    {
        if (InputSystem.Current.WasAnyPressedThisFrame)
            answer();
    }
}
