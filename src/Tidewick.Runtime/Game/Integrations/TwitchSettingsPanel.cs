/*
 * Passes the channel name that the player types to the Twitch component of the game state machine,
 * and shows how the chat stands. Nothing is reported back to the panel: OnFrame reads the status
 * anew each frame. The panel itself remembers only the last refused name.
 */
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Localization;
using Tidewick.Engine.Text;
using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Widgets;
using Tidewick.Runtime.Game.Control;

namespace Tidewick.Runtime.Game.Integrations;

/// <summary>Lets a streamer join their channel's chat, and shows how that goes.</summary>
public sealed class TwitchSettingsPanel : Component
{
    private static readonly Color Green = Color.FromHex(0x00FF00);
    private static readonly Color Red = Color.FromHex(0xFF0000);

    public required TextField channelInputField;
    public required Image connectedToImage;
    public required Label connectedText;

    /// <summary>Says what stands between the player and the chat.</summary>
    public required Label hintText;

    /// <summary>
    /// Kept untrimmed, because OnFrame compares it with the raw field: the hint goes as soon as the
    /// text is edited.
    /// </summary>
    private string? _refusedName;

    private static Twitch Chat => GameStateMachine.Current.TwitchIntegration;

    public void Connect()
    {
        // A blank field does nothing, and a refused name leaves the present connection standing.
        var name = channelInputField.Text.Trim();
        if (name.Length > 0 && !Chat.Connect(name))
            _refusedName = channelInputField.Text;
    }

    public void Disconnect() => Chat.Disconnect();

    protected override void OnCreated()
    {
        if (Chat.ConnectedChannelName is { } name)
            channelInputField.Text = name;
    }

    protected override void OnFrame()
    {
        connectedToImage.Color = Chat.IsConnected ? Green : Red;
        connectedText.Text = Strings.Get(Chat.IsConnected ? "Chat_Connected" : "Chat_NotConnected");
        // The first case looks past the status, so a refused name is reported even while a channel
        // is joined.
        hintText.Text = Chat.Status switch
        {
            _ when channelInputField.Text == _refusedName => Strings.Get("Chat_BadName"),
            ChatStatus.Joining => Strings.Get("Chat_Joining"),
            ChatStatus.Failed => Strings.Get("Chat_Failed"),
            _ => "",
        };
    }
}
