/*
 * Builds the toast under the scene root, not under the object that marks its place, so it does not
 * share that object's fate. The toast runs its own timer and destroys itself when it ends.
 */
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>The short-lived toast that says a secret has been found.</summary>
public sealed class UnlockNotification : Component
{
    public const string TemplatePath = "UI/UnlockNotification";
    public const float SecondsShown = 2;

    public SoundEffectSelection? unlockSound;

    public static void CreateAndShow(SceneObject position)
    {
        var toast = position.SceneRoot.AddChild(Templates.Build<UnlockNotification>(TemplatePath));
        toast.Owner.Position = position.Position;
        toast.unlockSound?.Play();
        toast.StartRoutine(RoutineHelpers.DoInSeconds(SecondsShown, toast.Owner.Destroy));
    }
}
