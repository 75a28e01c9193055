namespace Tidewick.Playtest.Shots;

/// <summary>The screens that show cards.</summary>
public static class CardShots
{
    public static IEnumerable<Shot> All =>
    [
        new("cards-level-recipes", game =>
        {
            game.StartRun();
            game.GainLevel();
            game.RunFor(1);
            game.Click(game.Choice.Cards[1]);
            game.RunFor(0.5f);
        }),
        new("cards-level-accepted", game =>
        {
            game.StartRun(run => run.experienceState.level = 2);
            game.GainLevel();
            game.RunFor(1);
            game.Press(Key.RightArrow);
            game.Press(Key.Space);
            game.RunFor(0.2f);
        }),
        new("cards-cursed", game =>
        {
            game.StartRun();
            game.Seat("Devil");
            game.OpenOffer();
            game.Press(Key.RightArrow);
            game.RunFor(0.5f);
        }),
    ];
}
