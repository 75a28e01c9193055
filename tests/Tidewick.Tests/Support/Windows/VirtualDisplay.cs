using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;
using Tidewick.Engine.Hosting;

namespace Tidewick.Tests.Support.Windows;

/// <summary>An X server of the test's own, with no window manager, on whichever display number is free.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int Width = 1600;
    private const int Height = 900;

    private readonly TemporaryFolder _folder = new();
    private readonly Process _server;

    public VirtualDisplay(bool hasGl = true)
    {
        string[] arguments =
        [
            "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.Path,
            "-nolisten", "tcp", "-noreset", hasGl ? "+extension" : "-extension", "GLX",
        ];
        _server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        _server.BeginErrorReadLine();
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; }

    /// <summary>Runs xdotool on this display and returns what it printed.</summary>
    public string Do(params object[] arguments)
    {
        using var tool = Start(arguments);
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>Starts xdotool on this display, and lets it run.</summary>
    public Process Start(params object[] arguments) =>
        Process.Start(new ProcessStartInfo("xdotool", arguments.Select(argument => $"{argument}"))
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Name },
        })!;

    /// <summary>What the top left of the screen shows now.</summary>
    public SKBitmap Capture(Resolution size)
    {
        // The file is an X window dump: a header that starts with its own length, a colour table, then the pixels.
        const int ColorCountOffset = 76;
        const int ColorSize = 12;
        var dump = File.ReadAllBytes(Path.Combine(_folder.Path, "Xvfb_screen0"));
        var start = BinaryPrimitives.ReadInt32BigEndian(dump)
            + (BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(ColorCountOffset)) * ColorSize);
        var screen = MemoryMarshal.Cast<byte, uint>(dump.AsSpan(start));

        var pixels = new SKColor[size.Width * size.Height];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = new SKColor(screen[(i / size.Width * Width) + (i % size.Width)]).WithAlpha(byte.MaxValue);
        return new SKBitmap(size.Width, size.Height) { Pixels = pixels };
    }

    /// <summary>Sends what a window manager sends for a window's close button.</summary>
    public void RequestClose(nint window)
    {
        const int ClientMessage = 33;
        const int Format = 32;
        const int EventLength = 24;
        var display = XOpenDisplay(Name);
        var protocols = XInternAtom(display, "WM_PROTOCOLS", 0);
        var delete = XInternAtom(display, "WM_DELETE_WINDOW", 0);
        nint[] message = [ClientMessage, 0, 1, display, window, protocols, Format, delete];
        Array.Resize(ref message, EventLength);
        _ = XSendEvent(display, window, 0, 0, message);
        _ = XCloseDisplay(display);
    }

    public void Dispose()
    {
        // Asked to end, the server removes its socket; killed, it would leave it behind.
        _server.Terminate();
        _server.WaitForExit();
        _server.Dispose();
        _folder.Dispose();
    }

    [DllImport("libX11.so.6", BestFitMapping = false)]
    private static extern nint XOpenDisplay([MarshalAs(UnmanagedType.LPStr)] string name);

    [DllImport("libX11.so.6", BestFitMapping = false)]
    private static extern nint XInternAtom(nint display, [MarshalAs(UnmanagedType.LPStr)] string name, int mustExist);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
