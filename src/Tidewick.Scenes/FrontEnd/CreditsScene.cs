/*
 * Lays out one page of the credits, with picture, caption and pager, and gives those same objects
 * to a Credits component along with all the sprites to page through.
 */
using Tidewick.Engine.Assets;
using Tidewick.Engine.Graphics;
using Tidewick.Runtime.Game.UserInterface;

namespace Tidewick.Scenes.FrontEnd;

/// <summary>The pages of the credits.</summary>
public static class CreditsScene
{
    public static SceneObject Build()
    {
        var back = new GoBackToMainMenu();
        // Has to come before the Credits component, since building the sheet is what brings out
        // the picture, the caption and the pager's parts.
        var sheet = Sheet(
            "Credits_Title",
            Picture(900, 420).As(out var picture),
            Paragraph(900, 190).As(out var caption),
            Row(BackButton(back.GoToMainMenu), Space(240, 0), Pager(out var pager, out var pageNumber)));
        pager.rightButton.FocusedFirst();
        return Overlay("Credits", sheet.At(0, -15).PoppingIn()).With(back, new Credits
        {
            image = picture,
            creditImages = Content.LoadAll<Sprite>("UI/Credits"),
            config = pager,
            caption = caption,
            pageNumberLabel = pageNumber,
        });
    }
}
