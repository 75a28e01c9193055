using Tidewick.Engine.Hosting;
using Tidewick.Engine.Timing;
using Tidewick.Engine.UI.Widgets;

namespace Tidewick.Runtime.Util;

/// <summary>On a phone, fills the text field on its object from the system's on-screen keyboard.</summary>
public sealed class NativeKeyboardForce : Component
{
    public void OpenNativeKeyboard()
    {
        var field = Owner.Require<TextField>();
        if (Host.Current.OpenKeyboard(field.Text, field.Placeholder) is { } keyboard)
            StartRoutine(CopyWhileOpen(keyboard, field));
    }

    private static IEnumerable<Wait> CopyWhileOpen(OnScreenKeyboard keyboard, TextField field)
    {
        while (keyboard.IsVisible)
        {
            field.Text = keyboard.Text;
            yield return Wait.NextFrame;
        }

        field.Text = keyboard.Text;
    }
}
