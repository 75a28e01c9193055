/*
 * Builds the overlay on which a channel name is entered, connected and disconnected. The panel
 * component comes first, together with its own field, icon and labels; the sheet then places those
 * same widgets and points its buttons at the panel's methods.
 */
using Tidewick.Runtime.Game.Integrations;
using Tidewick.Runtime.Game.UserInterface;

namespace Tidewick.Scenes.Services;

/// <summary>The sheet on which a streamer joins their chat.</summary>
public static class ChatSettingsScene
{
    private const float Width = 860;

    public static SceneObject Build()
    {
        var back = new GoToLastState();
        var panel = new TwitchSettingsPanel
        {
            channelInputField = Field("Chat_Channel", 540, Twitch.LongestChannelName),
            connectedToImage = Icon("Dot").Sized(48, 48),
            connectedText = Text(232).AlignedLeft(),
            hintText = Text(Width, SmallText).Tinted(Palette.DarkWood),
        };
        // Submitting the field does the same as pressing the connect button. The event's argument
        // is dropped, since Connect takes none.
        panel.channelInputField.Submitted += _ => panel.Connect();
        var sheet = Sheet(
            "Chat_Title",
            Inset(Width, 220).Holding(
                Picture("Art/Props/Megaphone").Sized(150, 150).At(-330, 0),
                Paragraph(640, 190, 30).Saying("Chat_Explanation").AlignedLeft().At(90, 0)),
            Row(panel.channelInputField.FocusedFirst(), panel.connectedToImage, panel.connectedText),
            panel.hintText,
            Row(
                Button("Chat_Connect", panel.Connect, ButtonStyle.Primary, 420, "Chat"),
                Button("Chat_Disconnect", panel.Disconnect, width: 420, icon: "Close")),
            BackButton(back.GotLastState));
        // Both components go on the root, while the widgets they use sit deeper in the sheet.
        return Overlay("ChatSettings", sheet.PoppingIn()).With(back, panel);
    }
}
