/*
 * Sends bug reports from the real form to a local WebServer and inspects what arrives. One test
 * fills in the form by keyboard and takes the multipart request apart with Parts; the other lets
 * the server misbehave until the form gives up, then mends it and sends again. The server must
 * exist before the game, because its address goes into the service settings read at start-up.
 */
using System.Text;
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Input;
using Tidewick.Runtime.External;
using Tidewick.Runtime.Game;
using Tidewick.Runtime.Game.Control;
using Tidewick.Tests.Support.Network;
using static Tidewick.Tests.Support.Network.OutsideWorld;
using static Tidewick.Tests.WholeGame.Services.ServicesGame;
using SceneId = Tidewick.Runtime.Game.Control.Scenes;

namespace Tidewick.Tests.WholeGame.Services;

public sealed class BugReportTests
{
    [Fact]
    public void A_report_written_by_keyboard_carries_the_text_the_game_without_the_form_and_the_log()
    {
        using var server = new WebServer(_ => "{}");
        using var game = InMainMenu(new { bugReportUrl = server.Url + "/create-card" });
        // The writer stays open during the send, so the game has to read the log while another
        // handle holds it for writing. AutoFlush puts the text on disk at once.
        using var log = new StreamWriter(Path.Combine(game.Host.PersistentDataPath, "Player.log")) { AutoFlush = true };
        log.Write("[info] still open");
        var form = Open<BugReporter>(SceneId.BugReport);
        game.RunFor(1);
        // With no description yet there is nothing to send.
        Assert.False(form.sendButton.IsInteractable);

        game.Press(Key.UpArrow);
        game.Type("寿司 fell");
        game.Press(Key.Tab);
        game.Type("a@b.c");
        game.Press(Key.Tab);
        Assert.True(form.sendButton.IsSelected);
        game.World.Input.Tap(Key.Enter);
        WaitUntil(() => Shows("Sent!"));

        var call = Assert.Single(server.Calls);
        var parts = Parts(call);
        Assert.Equal("POST /create-card", call.Line);
        Assert.Equal(
            [
                "text/plain; charset=utf-8 | form-data; name=\"description\"",
                "image/png | form-data; name=\"screenshot\"; filename=\"screenshot.png\"",
                "text/plain | form-data; name=\"log\"; filename=\"Player.log\"",
            ],
            parts.Select(part => part.Headers));
        // The description part joins three things: the typed text, a blank line with the version
        // after it, and the address from the second field.
        Assert.Equal(
            $"寿司 fell\n\nversion: {BuildInfoSo.Load().buildInfoString}\na@b.c",
            Encoding.UTF8.GetString(parts[0].Body));
        Assert.Equal("[info] still open"u8, parts[2].Body);
        // With the form hidden, a new capture must match the sent picture byte for byte. This
        // holds only while the scene stands as it did at the send, so no game time may pass before
        // the comparison.
        form.canvas.Enabled = false;
        Assert.Equal(game.World.Renderer.CapturePng(), parts[1].Body);
        game.RunUntil<MainMenuState>(within: 2);
    }

    [Theory]
    [InlineData(Misbehaviour.AnswersWithAnError)]
    [InlineData(Misbehaviour.Redirects)]
    [InlineData(Misbehaviour.HangsUp)]
    [InlineData(Misbehaviour.Stalls)]
    [InlineData(Misbehaviour.Refuses)]
    public void After_five_failed_sends_the_form_says_so_keeps_its_text_and_can_be_sent_again(Misbehaviour misbehaviour)
    {
        using var server = new WebServer(_ => "{}", misbehaviour);
        using var game = InMainMenu(new { bugReportUrl = server.Url });
        game.Host.SetResolution(new Resolution(640, 360), fullScreen: false);
        var form = Open<BugReporter>(SceneId.BugReport);
        form.descriptionInputField.Text = "It broke.";

        game.Click("Bug_Report_Send");
        WaitUntil(() => form.failureNotice.IsActive, server);

        // Five tries, numbered 0 to 4, log one error each. Only the text before the first colon is
        // compared, since the cause after it differs with the misbehaviour.
        Assert.Equal(
            Enumerable.Range(0, 5).Select(tries => $"Trello Upload Failed ({tries})"),
            game.TakeErrors().Select(error => error.Split(':')[0]));
        Assert.False(Shows("Sent!"));

        server.Misbehaviour = Misbehaviour.None;
        // A server that refuses connections is not listening, so ending the misbehaviour is not
        // enough; it has to be opened as well.
        if (misbehaviour == Misbehaviour.Refuses)
            server.Listen();
        game.Click("Bug_Report_Send");
        WaitUntil(() => Shows("Sent!"));
        // Failed tries may have been recorded too, so the last call is the one to read.
        Assert.Contains("It broke.", server.Calls[^1].Text);
    }

    /// <returns>Each part's content type and disposition, and its bytes.</returns>
    private static (string Headers, byte[] Body)[] Parts(WebCall call)
    {
        var boundary = call.Headers["Content-Type"].Split("boundary=")[1].Trim('"');
        // Latin-1 turns each byte into one character and back, so the picture survives the string
        // handling. The line break put in front makes the first boundary look like the others; the
        // split then yields an empty piece first and the closing dashes last, and [1..^1] drops
        // both. Sorting the header lines in descending order puts Content-Type before
        // Content-Disposition, whichever was sent first.
        return
        [
            .. from part in ("\r\n" + Encoding.Latin1.GetString(call.Body)).Split($"\r\n--{boundary}")[1..^1]
               let halves = part.Split("\r\n\r\n", 2)
               let headers = halves[0].Trim().Split("\r\n").OrderDescending().Select(line => line.Split(": ", 2)[1])
               select (string.Join(" | ", headers), Encoding.Latin1.GetBytes(halves[1])),
        ];
    }
}
