/*
 * Runs a small probe program in a real window on a virtual display and checks what goes in and out
 * of it: picture, clicks, keys, frame rate and sound. The probe logs what it receives and draws
 * plain coloured corners, so each test sends input and then waits for a log line or a picture.
 * Each test starts its own display and probe, so nothing carries over.
 */
using System.Diagnostics;
using SkiaSharp;
using Tidewick.Engine.Hosting;
using Tidewick.Tests.Support.Windows;

namespace Tidewick.Tests.Desktop;

/// <summary>The window, its devices and its loop, around a screen simple enough to check pixel by pixel.</summary>
[Collection(WindowTools.Collection)]
public sealed class WindowTests
{
    private const string Probe = "Tidewick.WindowProbe";

    /// <param name="isUncapped">Then each frame is shown only after the next has been drawn.</param>
    [WindowTheory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_window_draws_upright_and_takes_clicks_at_any_size(bool hasGl, bool isUncapped)
    {
        using var display = new VirtualDisplay(hasGl);
        using var probe = new RunningGame(display, isUncapped ? new() { ["PROBE_UNCAPPED"] = "1" } : null, Probe);
        // Two different colours in opposite corners show that the picture is neither upside down
        // nor mirrored.
        probe.WaitForPicture(picture => HasCorners(picture, SKColors.Red, SKColors.Blue), "red and blue corners");
        Assert.Equal(new Resolution(1280, 720), probe.Size);

        probe.Resize(1500, 850);
        // The click must wait for the new size, since its position is meant for the resized
        // window.
        probe.WaitForLog("Screen: 1500x850");
        probe.Click(720, 400);
        probe.WaitForPicture(picture => HasCorners(picture, SKColors.Lime, SKColors.Blue), "green and blue corners");

        Assert.Equal(0, probe.Close());
        Assert.Equal("[info] Quitting", probe.Log[^1]);
        // The notice about drawing in software must be there without GL and absent with it, so a
        // silent fallback fails the test.
        Assert.Equal(hasGl, !probe.Log.Any(line => line.Contains("draws in software")));
    }

    [WindowFact]
    public void Keys_perform_actions_until_a_field_takes_them_as_text()
    {
        using var display = new VirtualDisplay();
        using var probe = new RunningGame(display, program: Probe);
        probe.WaitForLog("Screen:");

        // Expected as actions in this order, with slots counted from 0: the key 4 clears plate 3.
        // The keypad's Home key must act like q.
        probe.Press("q", "shift+w", "KP_Home", "4");
        probe.Click(100, 600, button: 3);
        probe.Click(1000, 600);
        // Until the field has the focus, the keys below would still be taken as actions.
        probe.WaitForLog("Typing");
        // Types "Kelx", deletes the x, and goes on with "p" and a space. The paste supplies the
        // rest of the submitted text.
        probe.Press("shift+k", "e", "l", "x", "BackSpace", "p", "space", "ctrl+v", "Return");

        probe.WaitForLog("Submitted: Kelp 海带");
        // The list is exact, so it also proves that none of the keys typed into the field
        // performed an action.
        Assert.Equal(
            [
                "[info] Keyboard: Container_0", "[info] Keyboard: Grill_Container_1", "[info] Keyboard: Container_0",
                "[info] Keyboard: Clear_Plate_3", "[info] Mouse: Return_Ingredient",
            ],
            probe.Log.Where(line => line.Contains("Keyboard:") || line.Contains("Mouse:")));
    }

    [WindowFact]
    public void The_loop_keeps_to_the_frame_rate_cap()
    {
        using var display = new VirtualDisplay();
        // Started before the program, so its start-up counts as well and the test can only catch a
        // loop that is too fast. At 20 frames a second the 59 gaps between 60 frames take 2.95
        // seconds, just above the limit.
        var watch = Stopwatch.StartNew();
        using var probe = new RunningGame(display, program: Probe);

        probe.WaitForLog("Frame 60");

        Assert.True(watch.Elapsed.TotalSeconds > 2.9, $"60 frames at 20 a second took {watch.Elapsed}.");
    }

    [WindowFact]
    public void The_sound_device_gets_the_mix()
    {
        using var folder = new TemporaryFolder();
        // SDL's disk driver writes the mix to this file instead of a device. Silence is all zeros,
        // so one other byte proves a sound.
        var recording = folder.Write("sound.raw", "");
        using var display = new VirtualDisplay();
        using var probe = new RunningGame(
            display, new() { ["SDL_AUDIO_DRIVER"] = "disk", ["SDL_AUDIO_DISK_OUTPUT_FILE"] = recording }, Probe);

        probe.WaitUntil(() => File.ReadAllBytes(recording).Any(value => value != 0), "a sound");

        Assert.Equal(0, probe.Close());
    }

    /// <summary>
    /// Looks five pixels in from the edges and wants the exact colour, so it suits only flat areas
    /// without blending.
    /// </summary>
    private static bool HasCorners(SKBitmap picture, SKColor topLeft, SKColor bottomRight) =>
        picture.GetPixel(5, 5) == topLeft && picture.GetPixel(picture.Width - 5, picture.Height - 5) == bottomRight;
}
