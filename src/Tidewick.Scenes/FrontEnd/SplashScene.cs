using Tidewick.Engine.UI;
using Tidewick.Runtime.Game.Control;
using static Tidewick.Scenes.FrontEnd.FrontEndParts;

namespace Tidewick.Scenes.FrontEnd;

/// <summary>Who made the game. It gives way to the main menu by itself, or at any press.</summary>
public static class SplashScene
{
    private const float Seconds = 2.4f;

    /// <summary>The share of its time that the splash takes to melt into the backdrop.</summary>
    private const float FadeShare = 0.15f;

    public static SceneObject Build()
    {
        var next = new GoToMainMenuUtil();
        var fade = new CanvasGroup();
        return Menu(
                "WhoWeAre",
                Node(new Wash { Color = Palette.DeepCave }).Filling(),
                Picture("UI/Studio").At(0, 110).PoppingIn(),
                Text("Splash_Studio", 900, 84).Tinted(Palette.Paper).At(0, -150),
                Text("Splash_Motto", 1200).Tinted(Palette.KelpGlow).At(0, -235),
                FadeIn(0.4f))
            .With(next, fade, new OnAnyPress(next.GoToMainMenu), Motion(Seconds, share =>
            {
                fade.Alpha = Math.Min(1, (1 - share) / FadeShare);
                if (share >= 1)
                    next.GoToMainMenu();
            }));
    }
}
