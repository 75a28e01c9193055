/*
 * Stages presses that the kitchen refuses, apart from the first shot, which only starts a run. The
 * simple cases go through Refused, which starts a run, gives the cards, steps and presses. The
 * others first bring a station into the state that refuses, such as empty or busy. All of these
 * end in PressAndCatch, so the picture falls at the same moment after the press.
 */
using Tidewick.Engine.Input;

namespace Tidewick.Playtest.Shots;

/// <summary>Presses that the kitchen turns down, each caught as its object shakes, and the locked stations.</summary>
public static class RefusalShots
{
    public static IReadOnlyList<Shot> All { get; } =
    [
        new("refusal-locked-stations", game => game.StartRun()),
        new("refusal-container-locked", game => Refused(game, Key.E)),
        new("refusal-container-empty", EmptyContainer),
        new("refusal-container-while-rolling", WhileRolling),
        new("refusal-mat-empty", game => Refused(game, Key.Space)),
        new("refusal-undo-empty", game => Refused(game, Key.Backspace)),
        new("refusal-blender-locked", game => Refused(game, Key.F)),
        new("refusal-blender-busy", BusyBlender),
        new("refusal-shelf-locked", game => Refused(game, Key.G)),
        new("refusal-shelf-empty", game => Refused(game, Key.G, "Recipe_KelpJuice")),
        new("refusal-worm-pot-locked", game => Refused(game, Key.V, "Recipe_KelpJuice")),
        new("refusal-worms-too-few", game => Refused(game, Key.B, "Recipe_WormJuice")),
        new("refusal-grill-locked", game => Refused(game, Key.LeftShift, Key.A)),
        new("refusal-grill-empty-field", game => Refused(game, [Key.LeftShift, Key.S], "Recipe_Yakitori")),
        new("refusal-cooker-busy", BusyCooker),
        new("refusal-lever-locked", game => Refused(game, Key.K)),
        new("refusal-lever-cooling", CoolingLever),
    ];

    /// <summary>
    /// Takes a chord of several keys without cards. A chord that comes with cards must be passed as
    /// an array, as the grill's empty field does.
    /// </summary>
    private static void Refused(GameDriver game, params Key[] chord) => Refused(game, chord, []);

    private static void Refused(GameDriver game, Key chord, params string[] cards) => Refused(game, [chord], cards);

    private static void Refused(GameDriver game, Key[] chord, params string[] cards)
    {
        game.StartRun();
        game.Give(cards);
        // Steps the game between the cards and the press, so that the unlocked stations can take
        // effect.
        game.Step(2);
        PressAndCatch(game, chord);
    }

    private static void EmptyContainer(GameDriver game)
    {
        game.StartRun();
        var nori = game.Container("Nori");
        // Adds the negative of what is there: a container with 10 gets -10 and holds 0.
        nori.AddToContainer(-nori.CurrentAmount);
        game.Step(2);
        PressAndCatch(game, Key.W);
    }

    private static void WhileRolling(GameDriver game)
    {
        game.StartRun();
        game.Take("Rice", "Nori");
        game.Press(Key.Space);
        PressAndCatch(game, Key.Q);
    }

    private static void BusyBlender(GameDriver game)
    {
        game.StartRun();
        game.Give("Recipe_KelpJuice");
        game.Step(2);
        game.Press(Key.F);
        // Long enough for the first press to show its effect, short enough that the blender still
        // runs when F comes again.
        game.RunFor(0.3f);
        PressAndCatch(game, Key.F);
    }

    private static void BusyCooker(GameDriver game)
    {
        game.StartRun();
        game.Press(Key.R);
        game.RunFor(0.3f);
        PressAndCatch(game, Key.R);
    }

    private static void CoolingLever(GameDriver game)
    {
        game.StartRun();
        // Without this card the lever is refused as locked, not as cooling.
        game.Give("AboutTurn");
        game.Press(Key.K);
        game.RunFor(0.3f);
        PressAndCatch(game, Key.K);
    }

    /// <summary>Presses, and stops a frame later, near the widest swing of the shake.</summary>
    private static void PressAndCatch(GameDriver game, params Key[] chord)
    {
        // Press is handed controls, and an array of keys does not convert as a whole, so each key
        // is converted by itself.
        var controls = chord.Select(key => (InputControl)key).ToArray();
        game.Press(controls);
        game.Step();
    }
}
