/*
 * Posts a player's description, a PNG screenshot and up to two log files to a server as one
 * multipart form. Upload gathers the attachments once, then builds a new form and request for each
 * try until one succeeds, the tries run out or giveUp returns true. A log that is missing or
 * cannot be read is left out, and the report goes without it. A ServiceException leads to the next
 * try; other exceptions from a send end the upload through its task.
 */
using System.Net.Http.Headers;
using System.Net.Mime;
using Tidewick.Engine.Hosting;
using Tidewick.Runtime.Game.Platform;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.External;

/// <summary>What a player has to say, with a screenshot and the logs, on its way to the developers.</summary>
public sealed class BugReport(string description, byte[] screenshot)
{
    public const string LOGFileName = "Player.log";
    public const string PrevLOGFileName = "Player-prev.log";

    /// <summary>
    /// Counts the first try too, so at most five posts are made.
    /// </summary>
    private const int MostSends = 5;

    /// <summary>The screenshot alone can take a slow line longer than the usual time-out.</summary>
    public static TimeSpan SendTimeout { get; } = TimeSpan.FromSeconds(45);

    /// <param name="giveUp">Stops further tries.</param>
    /// <returns>Whether the server took the report.</returns>
    public async Task<bool> Upload(Uri serverUrl, Func<bool> giveUp)
    {
        List<Attachment> attachments = [new("screenshot", "screenshot.png", MediaTypeNames.Image.Png, screenshot)];
        await AttachLog(attachments, "log", LOGFileName);
        await AttachLog(attachments, "prevlog", PrevLOGFileName);

        // giveUp is asked only before a try, so a send already under way is not cut short by it.
        for (var tries = 0; tries < MostSends && !giveUp(); tries++)
        {
            try
            {
                // An HttpRequestMessage can be sent only once, so each try gets its own with a new
                // form; the attachment bytes are reused.
                var request = new HttpRequestMessage(HttpMethod.Post, serverUrl) { Content = Form(attachments) };
                await WebRequests.Send(request, SendTimeout);
                Log.Info("Bug report sent successfully to Trello!");
                return true;
            }
            catch (ServiceException exception)
            {
                Log.Error($"Trello Upload Failed ({tries}): {exception.Message}");
            }
        }

        return false;
    }

    private static async Task AttachLog(List<Attachment> attachments, string field, string fileName)
    {
        var path = Path.Combine(Host.Current.PersistentDataPath, fileName);
        if (!File.Exists(path))
            return;

        try
        {
            var content = await Task.Run(() => ReadWhileInUse(path));
            attachments.Add(new Attachment(field, fileName, MediaTypeNames.Text.Plain, content));
        }
        catch (Exception exception) when (SafeFileAccess.IsFileFailure(exception))
        {
            Log.Warning($"Could not get content of file {fileName}: {exception.Message}");
        }
    }

    private static byte[] ReadWhileInUse(string path)
    {
        // FileShare.ReadWrite lets the open succeed while another handle is still writing to the
        // log; File.ReadAllBytes shares for reading only and would fail on Windows.
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var content = new MemoryStream();
        file.CopyTo(content);
        return content.ToArray();
    }

    private static ContentDispositionHeaderValue Disposition(string field, string? fileName = null) =>
        // Many servers find only names that stand in quotes, which the form would leave out by itself.
        new("form-data") { Name = $"\"{field}\"", FileName = fileName is null ? null : $"\"{fileName}\"" };

    private MultipartFormDataContent Form(List<Attachment> attachments)
    {
        // Parts carry their disposition before they are added, because the form supplies its own
        // only where none is set. The description has no file name, so it arrives as a plain
        // field.
        MultipartFormDataContent form =
            [new StringContent(description) { Headers = { ContentDisposition = Disposition("description") } }];
        foreach (var (field, fileName, contentType, content) in attachments)
        {
            form.Add(new ByteArrayContent(content)
            {
                Headers = { ContentDisposition = Disposition(field, fileName), ContentType = new(contentType) },
            });
        }

        return form;
    }

    private sealed record Attachment(string Field, string FileName, string ContentType, byte[] Content);
}
