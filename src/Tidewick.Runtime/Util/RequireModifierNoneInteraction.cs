using Tidewick.Engine.Input;
using Tidewick.Engine.Input.Actions;

namespace Tidewick.Runtime.Util;

/// <summary>Lets a key count only on its own, so that Shift with the same letter can mean something else.</summary>
public sealed class RequireModifierNoneInteraction : IInputInteraction
{
    /// <summary>What bindings call it.</summary>
    public const string Name = "RequireModifierNone";

    private static readonly Key[] Modifiers =
    [
        Key.LeftShift, Key.RightShift, Key.LeftCtrl, Key.RightCtrl,
        Key.LeftAlt, Key.RightAlt, Key.LeftMeta, Key.RightMeta,
    ];

    public InteractionResult Process(InputSystem context)
    {
        foreach (var modifier in Modifiers)
        {
            if (context.IsHeld(modifier))
                return InteractionResult.Canceled;
        }

        return InteractionResult.Performed;
    }
}
