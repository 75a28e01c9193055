using Tidewick.Engine.Hosting;
using Tidewick.Engine.Timing;
using Tidewick.Playtest.Bot.Cards;
using Tidewick.Playtest.Bot.Planning;
using Tidewick.Playtest.Bot.Service;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Playtest.Bot;

/// <summary>
/// Plays a run in this thread's world, from wherever it stands. Call <see cref="Update"/> before each frame. It looks
/// only at what the screen shows, and acts only through the input system.
/// </summary>
public sealed class BotPlayer
{
    private const float CasualMovesPerSecond = 1.5f;
    private const float CasualSlipChance = 0.03f;

    /// <summary>Seconds until the next look round, when there was nothing to do.</summary>
    private const float GlanceSeconds = 0.15f;

    private readonly Skill _skill;
    private readonly Random _dice;
    private readonly IStrategy _strategy;
    private readonly CardTable _cards;
    private Shift? _shift;
    private double _readyAt;

    /// <param name="seed">Of the bot's own whims. It never draws on the game's chance.</param>
    /// <param name="plan">What an expert builds towards.</param>
    public BotPlayer(Skill skill, int seed = 1, Plan? plan = null)
    {
        _skill = skill;
        _dice = new Random(seed);
        _strategy = skill == Skill.Expert ? new ExpertStrategy(plan ?? Plan.All[0]) : new CasualStrategy(_dice);
        _cards = new CardTable(_strategy);
    }

    public int MovesMade { get; private set; }

    /// <summary>Every card that was dealt or on sale, once for each time.</summary>
    public IReadOnlyList<IAugment> CardsSeen => _cards.Seen;

    private float SecondsToNextMove => _skill == Skill.Expert
        ? 1 / Forecast.MovesPerSecond
        : (0.5f + _dice.NextSingle()) / CasualMovesPerSecond;

    public void Update()
    {
        if (_skill == Skill.Idle || Time.UnscaledNow < _readyAt)
            return;

        var move = NextMove();
        _readyAt = Time.UnscaledNow + (move is null ? GlanceSeconds : SecondsToNextMove);
        if (move is null)
            return;

        move.Make(World.Current.Input);
        MovesMade++;
    }

    private Move? NextMove()
    {
        if (CardTable.IsOpen)
            return _cards.NextMove();
        if (Scene.Find<Restaurant>() is not { } restaurant || !IsAtWork(GameStateMachine.Current.CurrentState))
            return null;

        if (_shift?.Restaurant != restaurant)
            _shift = new Shift(restaurant, _strategy, new Slips(_dice, _skill == Skill.Casual ? CasualSlipChance : 0));
        return _shift.NextMove();
    }

    private static bool IsAtWork(GameState? state) =>
        state is RestaurantState and not (StartRestaurantState or RunEndState) && Time.Scale > 0;
}
