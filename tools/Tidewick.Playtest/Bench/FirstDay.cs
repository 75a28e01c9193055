using Tidewick.Engine.Input;
using Tidewick.Playtest.Bot;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Play.Customer;
using SceneId = Tidewick.Runtime.Game.Control.Scenes;

namespace Tidewick.Playtest.Bench;

/// <summary>A new player's first day, in which every picture, sound and screen is met for the first time.</summary>
public sealed class FirstDay(WindowDriver game)
{
    /// <summary>Seconds that a brisk player spends on a screen.</summary>
    private const float Glance = 1;

    private const float LongestWait = 300;

    private readonly BotPlayer _bot = new(Skill.Expert);

    /// <summary>Skips the intro, which leaves the game the least time to get ready.</summary>
    public void ReachSaveSlots()
    {
        game.RunFor(Glance);
        game.Press(Key.Space);
        game.RunUntil<MainMenuState>();
        game.Click("MainMenu_Play");
        game.RunFor(Glance);
    }

    /// <summary>From the click that starts the run, through the tutorial and all overlays, to the rent.</summary>
    public void Play()
    {
        game.Click("Slots_Start");
        game.RunUntil(() => game.Bubble is not null);
        game.IsPaced = false;
        game.FollowBubbles(until: game.IsIn<SpawnCustomersState>);
        OpenPauseMenus();
        OpenRecipeBook();
        OpenOfferOf("Devil", SceneId.CursedUpgradeSelection);
        OpenOfferOf("ShopGoblin", SceneId.ShopScene);
        OpenOfferOf("TrashGoblin", SceneId.TrashScene);
        WorkUntil(() => game.Run.Exp.GetLevel() > 0 && game.Run.GetCountOfRentsPaid() > 0);
    }

    private void OpenPauseMenus()
    {
        FinishInterruptions();
        game.Press(Key.Escape);
        foreach (var button in (string[])["Pause_Settings", "Pause_Keys", "Pause_BugReport"])
        {
            game.Click(button);
            game.RunFor(Glance);
            game.Press(Key.Escape);
        }

        game.Click("Pause_Continue");
    }

    private void OpenRecipeBook()
    {
        FinishInterruptions();
        game.Press(Key.M);
        game.RunUntil<SushiMenuState>(within: Glance);
        game.RunFor(Glance);
        game.Press(Key.M);
    }

    /// <summary>Goblins come on later days, so each is given a seat.</summary>
    private void OpenOfferOf(string goblin, SceneId offer)
    {
        var seats = game.Restaurant.Seats;
        WorkUntil(() => seats.GetSeatOrAnyEmpty(0) is not null);
        var guest = game.Seat(goblin, seats.GetSeatOrAnyEmpty(0)!.GetIndex());
        game.RunUntil(() =>
        {
            FinishInterruptions();
            guest.Owner.FindBelow<NonDishOrder>()?.ActionButton();
            game.Step();
            return game.World.Scenes.Get((int)offer) is not null;
        });
        game.RunFor(Glance);
    }

    private void FinishInterruptions() => WorkUntil(() => true);

    /// <summary>Lets the bot play until something has happened and nothing covers the restaurant.</summary>
    private void WorkUntil(Func<bool> happened) => game.RunUntil(
        () =>
        {
            if (game.Machine.CurrentState is ServingState && happened())
                return true;

            game.FollowBubbles(until: () => game.Machine.CurrentState is not TutorialState);
            _bot.Update();
            return false;
        },
        LongestWait);
}
