using Tidewick.Engine.Graphics;
using Tidewick.Engine.Text;
using Tidewick.Engine.Timing;
using Tidewick.Engine.UI.Pointers;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Control;

/// <summary>
/// A speech bubble that points at the rectangle of its anchor and puts it in a spotlight. It closes when its task is
/// done or, if it sets none, on a click or Enter.
/// </summary>
public sealed class TutorialInterface : Component, IPointerDownHandler
{
    public const string TemplatePath = "UI/TutorialInterface";

    public Pointer pointer;
    public string text = "";
    public SceneObject? anchor;

    /// <summary>Keeps a busy player from dismissing the bubble unread.</summary>
    public float minTimeInSeconds = 1;

    public required PointerReference[] pointers;
    public required Label textField;
    public required SceneObject background;
    public required SceneObject closeHint;

    /// <summary>
    /// Is laid over the anchor's rectangle. Unless there is a task, it takes clicks as the bubble does.
    /// </summary>
    public required SceneObject spotlight;

    /// <summary>Pixels above and below the text.</summary>
    public required float padding;

    /// <summary>Pixels between the subject and the bubble, which the arrow fills.</summary>
    public required float arrowLength;

    /// <summary>Pixels that the bubble keeps from the edges of the screen.</summary>
    public required float screenMargin;

    public required SoundEffectSelection closeSound;

    private Action? _callback;
    private Func<bool>? _finishCondition;
    private float _existingTime;

    /// <summary>The side of the bubble that carries the arrow.</summary>
    public enum Pointer
    {
        Left = 0,
        Right = 1,
        Top = 2,
        Bottom = 3,
    }

    public bool CanBeDismissed => _finishCondition is null && _existingTime >= minTimeInSeconds;

    public static TutorialInterface Create(
        SceneObject anchored, Pointer direction, string text, Action? callback, Func<bool>? finishCondition)
    {
        var bubble = Templates.Build<TutorialInterface>(TemplatePath);
        (bubble.anchor, bubble.pointer, bubble.text) = (anchored, direction, text);
        (bubble._callback, bubble._finishCondition) = (callback, finishCondition);
        Scene.Spawn(bubble.Owner);
        bubble.LayOut();
        return bubble;
    }

    public void OnPointerDown(PointerEvent pointer) => Dismiss();

    protected override void OnFrame()
    {
        _existingTime += Time.UnscaledDelta;
        LayOut();
        if (_finishCondition?.Invoke() == true)
            Close();
        else if (InputSettings.Current.UI_Always.Submit.WasPressedThisFrame)
            Dismiss();
    }

    /// <summary>The way from the subject to a bubble with its arrow on this side.</summary>
    private static Vector2 AwayFromSubject(Pointer side) => side switch
    {
        Pointer.Left => Vector2.UnitX,
        Pointer.Right => -Vector2.UnitX,
        Pointer.Top => -Vector2.UnitY,
        _ => Vector2.UnitY,
    };

    private void Dismiss()
    {
        if (!CanBeDismissed || Owner.IsDestroyRequested)
            return;

        // The same press must not answer the next bubble too.
        InputSettings.Current.UI_Always.Submit.Consume();
        closeSound.Play();
        Close();
    }

    private void Close()
    {
        if (Owner.IsDestroyRequested)
            return;

        Owner.Destroy();
        _callback?.Invoke();
    }

    private void LayOut()
    {
        textField.Text = text;
        closeHint.SetActive(_finishCondition is null);
        spotlight.Require<HitArea>().Enabled = _finishCondition is null;
        var hintHeight = closeHint.ActiveSelf ? closeHint.Size.Y : 0;
        textField.Owner.LocalPosition = new Vector2(0, hintHeight / 2);
        background.Size = background.Size with { Y = textField.TextSize.Y + hintHeight + (2 * padding) };
        if (anchor is { IsAlive: true })
            PlaceBeside(InPixels(anchor.WorldBounds));
    }

    /// <summary>Goes to the far side where there is no room, and slides along the edge to stay on screen.</summary>
    private void PlaceBeside(Rect subject)
    {
        var view = InPixels(Camera.Main.View);
        var room = Rect.Around(view.Center, view.Size - background.Size - new Vector2(2 * screenMargin));
        var reach = ((subject.Size + background.Size) / 2) + new Vector2(arrowLength);
        var away = AwayFromSubject(pointer);
        var wanted = subject.Center + (away * reach);
        if (Vector2.Dot(wanted - Vector2.Clamp(wanted, room.Min, room.Max), away) > 0)
            away = -away;

        background.LocalPosition = Vector2.Clamp(subject.Center + (away * reach), room.Min, room.Max);

        // A mere point, such as the middle of the restaurant, has nothing to show.
        var hasSubject = subject.Size != Vector2.Zero;
        (spotlight.LocalPosition, spotlight.Size) = (subject.Center, subject.Size);
        spotlight.SetActive(hasSubject);
        foreach (var (side, arrow) in pointers)
        {
            arrow.SetActive(hasSubject && AwayFromSubject(side) == away);
            arrow.LocalPosition = subject.Center + (away * subject.Size / 2);
        }
    }

    private Rect InPixels(Rect world) =>
        new((world.Min - Owner.Position) / Owner.LocalScale, world.Size / Owner.LocalScale);

    /// <summary>The arrow for one side. Its origin is its tip.</summary>
    public sealed record PointerReference(Pointer pointer, SceneObject reference);
}
