/*
 * Turns one shared Random into input events, frame by frame. Act counts down the current mood, and
 * ChangeMood draws the next; the mood then decides whether Press sends random input, presses
 * something that answers, or calls Work, which follows menus and queued chores. The plan and the
 * held buttons last no longer than a mood: ChangeMood drops the one and releases the other. Since
 * the draws share one sequence, adding, removing or reordering a draw changes all that a seed does
 * afterwards.
 */
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Input;
using Tidewick.Engine.Timing;
using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Pointers;
using Tidewick.Engine.UI.Widgets;
using Tidewick.Runtime.Game.Cheats;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.UserInterface;
using Tidewick.Runtime.Util;

namespace Tidewick.Playtest.Monkey;

/// <summary>The monkey's input, in moods that change every few seconds. It belongs to one start of the game.</summary>
public sealed class Hands(InputSystem input, Random random, bool cheats = false)
{
    private const float PressesPerSecond = 7;
    private const int Fingers = 3;

    /// <summary>Pressed over and over, these would keep the game busy for hours.</summary>
    private static readonly string[] SlowCheats = ["Cheats_Export", "Cheats_Onigiri"];

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    private static readonly Key[] MenuKeys =
        [Key.Escape, Key.Enter, Key.Space, Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow, Key.Tab, Key.M];

    /// <summary>
    /// Covers letters whose case depends on the culture, characters outside the basic plane,
    /// markup, a format placeholder, a line break, half a surrogate pair and a word of 300 wide
    /// letters.
    /// </summary>
    private static readonly string[] Texts =
        ["a", "kelp_7", "#", " ", "İıß", "寿司", "🍣", "<color=red>", "</u>{0}", "\n", "\ud83c", new('W', 300)];

    /// <summary>
    /// Repetition is the weight: of twelve entries six are Working and three Curious, so they come
    /// up in a half and a quarter of the draws, and the other moods in a twelfth each.
    /// </summary>
    private static readonly Mood[] Moods =
    [
        Mood.Working, Mood.Working, Mood.Working, Mood.Working, Mood.Working, Mood.Working,
        Mood.Curious, Mood.Curious, Mood.Curious, Mood.Wild, Mood.Frantic, Mood.Idle,
    ];

    private readonly Queue<Action> _plan = new();
    /// <summary>
    /// The counterparts of what Hold and the touches have pressed. They wait here until the mood
    /// changes, so a button can stay down through many other presses.
    /// </summary>
    private readonly List<InputEvent> _releases = [];
    private Mood _mood;
    /// <summary>
    /// Starts at 0, so the first frame longer than zero draws a mood. Until then the enum's default
    /// applies, which is Working.
    /// </summary>
    private float _moodLeft;

    private enum Mood
    {
        /// <summary>Cooks, and leaves menus by their main button.</summary>
        Working,

        /// <summary>Presses things that can be pressed.</summary>
        Curious,

        /// <summary>Any key, any place.</summary>
        Wild,

        /// <summary>Several presses in every frame.</summary>
        Frantic,

        Idle,
    }

    private static Vector2 Screen => Host.Current.Screen.Size;

    /// <summary>Makes the input for a frame of this length.</summary>
    public void Act(float seconds)
    {
        _moodLeft -= seconds;
        if (_moodLeft < 0)
            ChangeMood();

        if (_mood == Mood.Frantic)
        {
            // Gives 0 to 3 presses in a frame, whatever its length, so short frames make this mood
            // faster.
            for (var presses = random.Next(4); presses > 0; presses--)
                PressSomethingThatAnswers();
        }
        else if (_mood != Mood.Idle && random.NextSingle() < seconds * PressesPerSecond)
        {
            // The chance grows with the frame: 0.02 seconds give 0.02 * 7 = 0.14. That keeps the
            // rate near seven a second, but a frame longer than a seventh of a second still
            // presses only once.
            Press();
        }
    }

    /// <summary>
    /// An area passes if FindAbove gives a press handler that is not a disabled widget, and if the
    /// area itself is topmost at its centre. One that is covered just there is passed over.
    /// </summary>
    private static bool TakesPresses(HitArea area) =>
        area.Owner.FindAbove<IPointerDownHandler>() is not (null or Widget { IsInteractable: false })
        && EventSystem.TopmostAt(area.Owner.WorldBounds.Center) == area;

    private void ChangeMood()
    {
        _mood = random.Pick(Moods);
        _moodLeft = random.Between(0, _mood == Mood.Frantic ? 1 : 8);
        _plan.Clear();
        // The releases must go out before the list is cleared, or the game would see these buttons
        // and fingers as held for good.
        _releases.ForEach(input.Push);
        _releases.Clear();
        // An InputDebugger in the scene makes the toggle certain; otherwise it happens one time in
        // eight. Without cheats no number is drawn here.
        if (cheats && (Scene.Find<InputDebugger>() is not null || random.OneIn(8)))
            ToggleCheatBoard();
    }

    private void ToggleCheatBoard()
    {
        Scene.Require<CheatBoardOpener>().Toggle();
        // Searched after the toggle, so that buttons it has just brought up are found too.
        foreach (var button in Scene.FindAll<Button>().Where(button => SlowCheats.Contains(button.Owner.Name)))
            button.Enabled = false;
    }

    private void Press()
    {
        if (_mood == Mood.Wild)
            PressAnything();
        else if (_mood == Mood.Curious || random.OneIn(12))
            PressSomethingThatAnswers();
        else
            Work();
    }

    private void Work()
    {
        // A menu goes before the plan, which waits in the queue meanwhile. The plan's actions run
        // one per call.
        if (Scene.FindAll<MenuAutoFocus>().LastOrDefault()?.StartingPoint is { } start)
        {
            // Straying from the main button one time in three keeps a menu that leads back to
            // itself from holding the monkey.
            if (random.OneIn(3))
                PressSomethingThatAnswers();
            else
                input.Click(start.Owner);
        }
        else if (_plan.TryDequeue(out var next))
        {
            next();
        }
        else if (Scene.Find<Restaurant>() is { } restaurant && Time.Scale > 0)
        {
            // This call only fills the queue; the first of these presses is made by the next call
            // that reaches the plan.
            foreach (var press in new Chores(input, restaurant, random).Next())
                _plan.Enqueue(press);
        }
        else
        {
            PressSomethingThatAnswers();
        }
    }

    private void PressSomethingThatAnswers()
    {
        // While typing, two calls in three send text. The others go on to a random area that
        // answers, or to a menu key, which also serves when no area answers.
        if (EventSystem.Current.IsTyping && !random.OneIn(3))
            input.Push(InputEvent.Text(random.Pick(Texts)));
        else if (!random.OneIn(5) && Scene.FindAll<HitArea>().Shuffle(random).FirstOrDefault(TakesPresses) is { } area)
            input.Click(area.Owner);
        else
            input.Tap(random.Pick(MenuKeys));
    }

    private void PressAnything()
    {
        // Reaches a twentieth of the screen's size past each edge, so that some positions lie
        // outside the window.
        var pixel = Screen * new Vector2(random.Between(-0.05f, 1.05f), random.Between(-0.05f, 1.05f));
        input.Push(random.OneIn(20) ? InputEvent.MouseLeave : InputEvent.MouseMove(pixel));
        // Seven of the twelve numbers have cases of their own, 6 and 7 share one, and the rest
        // fall to the default, which makes a key tap the likeliest outcome.
        switch (random.Next(12))
        {
            case 0:
                // Not Alt, or the chord of the cheat board would come up by itself.
                Hold(random.Pick([Key.LeftShift, Key.LeftCtrl, Key.Enter, Key.DownArrow]));
                break;
            case 1:
                Hold(MouseButton.Left);
                break;
            case 2:
                var finger = random.Next(Fingers);
                input.Push(InputEvent.TouchDown(finger, pixel));
                _releases.Add(InputEvent.TouchUp(finger, pixel));
                break;
            case 3:
                input.Push(InputEvent.Scroll(new Vector2(0, random.Between(-9, 9))));
                break;
            case 4:
                input.Push(InputEvent.Text(random.Pick(Texts)));
                break;
            case 5:
                input.Tap(random.Pick(Enum.GetValues<GamepadButton>()));
                break;
            case 6 or 7:
                input.Tap(random.OneIn(5) ? MouseButton.Right : MouseButton.Left);
                break;
            default:
                input.Tap(random.Pick(AllKeys));
                break;
        }
    }

    private void Hold(InputControl button)
    {
        input.Push(InputEvent.Down(button));
        _releases.Add(InputEvent.Up(button));
    }
}
