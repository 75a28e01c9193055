/*
 * Builds the main menu: the swaying logo, the large buttons, a row of small round ones and the
 * version number. Buttons act in one of two ways: they call a method of a component made at the
 * start of Build, or they use Opening, which gives the button its own hook for loading a scene.
 * Those components are attached to the menu's root at the end, after the buttons already refer to
 * them.
 */
using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Layout;
using Tidewick.Engine.UI.Widgets;
using Tidewick.Runtime.Game.Achievements;
using Tidewick.Runtime.Game.Platform;
using Tidewick.Runtime.Game.UserInterface;
using Tidewick.Scenes.Floor;
using static Tidewick.Scenes.FrontEnd.FrontEndParts;
using SceneId = Tidewick.Runtime.Game.Control.Scenes;

namespace Tidewick.Scenes.FrontEnd;

/// <summary>The logo and the buttons, in the calm water to the left of the bar.</summary>
public static class MainMenuScene
{
    /// <summary>
    /// The middle of the button column, to the left of the screen's centre.
    /// </summary>
    private const float Left = -510;
    private const float Half = 340;

    public static SceneObject Build()
    {
        var menu = new MainMenuControls();
        var replay = new UnloadMainMenuToLoadIntroHook();
        var achievements = new AchievementOpener();
        // No spacing is needed, because the labels, each 118 wide, already hold the buttons apart.
        var extras = Row(
            Extra("MainMenu_Keys", RoundButton("Keyboard").Opening(SceneId.KeyBoardScene)),
            Extra("MainMenu_Credits", RoundButton("Credits").Opening(SceneId.Credits)),
            Extra("MainMenu_Intro", RoundButton("Film", replay.Hook)),
            Extra("MainMenu_BugReport", RoundButton("Bug").Opening(SceneId.BugReport))).Spaced(0);
        // Without an address for voting the button is left out altogether, and the row has four
        // instead of five.
        if (ServiceSettings.Current.VoteUrl is not null)
            extras.Holding(Extra("MainMenu_Vote", RoundButton("Vote").Opening(SceneId.VoteScene)));

        // The play button is two halves and a Gap wide, 680 + Gap, to line up with the pairs below
        // it.
        return Menu(
                "MainMenu",
                Logo(),
                Column(
                    Button("MainMenu_Play", menu.Play, ButtonStyle.Primary, width: (2 * Half) + Gap, icon: "Play")
                        .FocusedFirst(),
                    Row(
                        Entry("MainMenu_Glossary", "Book", menu.OpenGlossar),
                        Entry("MainMenu_Progress", "Progress").Opening(SceneId.ProgressOverviewScene)),
                    Row(
                        Entry("MainMenu_Leaderboard", "Leaderboard", menu.OpenLeaderboard),
                        Entry("MainMenu_Achievements", "Trophy", achievements.OpenAchievements)),
                    Row(
                        Entry("MainMenu_Settings", "Gear", menu.OpenSettings),
                        Entry("MainMenu_Quit", "Quit", menu.QuitGame))).Spaced(14).At(Left, -130).PoppingIn(),
                extras.At(Left, -408).PoppingIn(),
                Text(400, SmallText).Outlined().AlignedRight().Pinned(1, 1, -224, -30).With(new VersionNumber()))
            .With(menu, replay, achievements);
    }

    /// <summary>
    /// The motion alone gives the logo its place, around (-490, 305), and moves it 7 up and down
    /// every five seconds. To move the logo, change the numbers in here, as a place set outside
    /// would be overwritten.
    /// </summary>
    private static Image Logo() => Picture("UI/Logo").As(out var logo).PoppingIn()
        .With(Motion(5, share => logo.At(Left + 20, 305 + (7 * FloorParts.Swing(share))), loops: true));

    /// <summary>
    /// A null onClick is for buttons that get their action from Opening afterwards.
    /// </summary>
    private static Button Entry(string key, string icon, Action? onClick = null) =>
        Button(key, onClick, width: Half, icon: icon);

    private static StackLayout Extra(string key, Button button) =>
        Column(button.Named(key), Text(key, 118, SmallText).Outlined()).Spaced(2);
}
