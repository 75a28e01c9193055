using Tidewick.Engine.Assets;
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Input;
using Tidewick.Engine.Localization;
using Tidewick.Engine.UI.Widgets;
using Tidewick.Scenes;

namespace Tidewick.Testing;

/// <summary>
/// The whole game with no window and a data folder of its own, stepped by hand and played by synthetic input.
/// </summary>
public partial class GameDriver : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    /// <summary>How a log file begins each line of an error.</summary>
    private const string ErrorLine = "[error] ";

    private readonly DirectoryInfo? _folder;
    private readonly HeadlessHost? _host;
    private readonly DriverOptions _options;
    private int _starts;

    public GameDriver(DriverOptions? options = null)
    {
        _options = options ?? new DriverOptions();
        _folder = Directory.CreateTempSubdirectory("kelp-lantern-");
        _host = new HeadlessHost(_folder.FullName, _options.IsMobile, _options.HasNetwork)
        {
            Files = _options.Files ?? new FileSystem(),
        };
        Host.SetResolution(_options.Screen, fullScreen: false);
        _options.PrepareData?.Invoke(Host.PersistentDataPath);
        World = Start();
    }

    /// <summary>Drives a world that was started on another host.</summary>
    protected GameDriver(World world) => (_options, World) = (new DriverOptions(), world);

    /// <summary>The same host, with its log and its files, serves every start.</summary>
    public HeadlessHost Host => _host ?? throw new InvalidOperationException("This game has a real host.");

    /// <summary>The errors logged so far that tell of a fault.</summary>
    public virtual IEnumerable<string> Errors => Host.Errors.Where(IsFault);

    /// <summary>
    /// Whether an error line tells of a fault. The game logs the opening of the recipe book at that level too, and that
    /// one line, known by its text, is passed over.
    /// </summary>
    public static bool IsFault(string error) => error != "OPENING MENU!";

    /// <summary>Whether a line of a log file is an error that tells of a fault.</summary>
    public static bool IsFaultLine(string line) =>
        line.StartsWith(ErrorLine, StringComparison.Ordinal) && IsFault(line[ErrorLine.Length..]);

    public World World { get; private set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            StepFrame();
    }

    public void RunFor(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <exception cref="TimeoutException">It has not happened within that many seconds.</exception>
    public void RunUntil(
        Func<bool> happened,
        float within = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(happened))] string what = "")
    {
        for (var frames = within / FrameSeconds; !happened(); frames--)
        {
            if (frames <= 0)
                throw new TimeoutException($"Waited {within} s for {what}. {string.Join('\n', Errors.Take(3))}");
            Step();
        }
    }

    /// <summary>Taps a key, or a chord, and lets the game answer.</summary>
    public void Press(params ReadOnlySpan<InputControl> chord)
    {
        World.Input.Tap(chord);
        Step();
    }

    /// <summary>Clicks where the node is, and so whatever lies on top there.</summary>
    public void Click(ISceneNode target)
    {
        World.Input.Click(target.Owner);
        Step();
    }

    /// <summary>
    /// Clicks the button of that name, which for a button with a text is its string key, once it has come to rest.
    /// </summary>
    public void Click(string buttonName)
    {
        const float Settled = 0.002f;
        var last = new Vector2(float.NaN);
        RunUntil(
            () =>
            {
                var before = last;
                last = FindButton(buttonName)?.Owner.WorldBounds.Center ?? new Vector2(float.NaN);
                return Vector2.Distance(before, last) < Settled && Camera.Main.View.Contains(last);
            },
            within: 20,
            $"the button {buttonName}");
        Click(FindButton(buttonName)!);
    }

    /// <summary>A button of that name which the player could press now.</summary>
    public Button? FindButton(string name) =>
        Scene.FindAll<Button>().FirstOrDefault(button => button.Owner.Name == name && button.IsReachable);

    /// <summary>Closes the window and starts the game again on the same files.</summary>
    public void Restart(Action? whileClosed = null)
    {
        World.Dispose();

        // As the window does when it closes; what is done to the files while it is closed comes after the last save.
        Host.Files.Flushed.Wait();
        whileClosed?.Invoke();
        Host.ForgetQuit();
        World = Start();
    }

    public void Photograph(string file) => File.WriteAllBytes(file, World.Renderer.CapturePng());

    public virtual void Dispose()
    {
        World.Dispose();
        _host?.Files.Flushed.Wait();
        _folder?.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected virtual void StepFrame() => World.Step(FrameSeconds);

    private World Start()
    {
        var world = new World(Host, _options.Game ?? KelpLantern.Definition, _options.Seed + _starts++);
        if (_options.Locale is { } code)
            Strings.SelectedLocale = Content.Library.Strings.Locales.First(locale => locale.Code == code);
        world.Scenes.LoadNow(0);
        return world;
    }
}
