using Tidewick.Engine.Graphics;
using Tidewick.Engine.Input;

namespace Tidewick.Engine.Hosting;

/// <summary>The machine under a world: its screen, its folders and the rest of the outside.</summary>
public abstract class Host
{
    /// <summary>The value of <see cref="TargetFrameRate"/> that lifts the cap.</summary>
    public const int UncappedFrameRate = -1;

    /// <summary>Why a connection fails on a host without a network.</summary>
    public const string NoNetworkMessage = "This machine has no network.";

    public static Host Current => World.Current.Host;

    public abstract bool IsMobile { get; }

    /// <summary>Without one, every request and connection fails at once, and no socket is opened.</summary>
    public virtual bool HasNetwork => true;

    /// <summary>Where saves, settings and logs lie.</summary>
    public abstract string PersistentDataPath { get; }

    /// <summary>What the files that must outlast a crash are written and read through.</summary>
    public FileSystem Files { get; init; } = new();

    public abstract string TemporaryCachePath { get; }

    /// <summary>The folder of the game's own data, beside the executable.</summary>
    public abstract string ApplicationDataPath { get; }

    public abstract string DeviceId { get; }

    /// <summary>Who is logged in to the system.</summary>
    public virtual string UserName => Environment.UserName;

    /// <summary>The system's language, as a culture name.</summary>
    public abstract string Language { get; }

    /// <summary>The size of the drawing surface, in device pixels.</summary>
    public abstract Resolution Screen { get; }

    /// <summary>What the display supports, smallest first.</summary>
    public abstract IReadOnlyList<Resolution> Resolutions { get; }

    public abstract bool IsFullScreen { get; set; }

    public abstract string Clipboard { get; set; }

    public int TargetFrameRate { get; set; } = 60;

    public bool IsQuitRequested { get; protected set; }

    public abstract void SetResolution(Resolution resolution, bool fullScreen);

    /// <summary>Shows the picture as the mouse cursor, its top left corner being the hot spot.</summary>
    public abstract void SetCursor(Sprite picture);

    /// <summary>Has the GPU, if there is one, start on the part of the frame that has been drawn so far.</summary>
    public virtual void SubmitDrawing()
    {
    }

    /// <summary>What the player's keyboard layout has on a letter key, if the host knows.</summary>
    public virtual string? LetterOn(Key key) => null;

    /// <returns>None on a machine that has no on-screen keyboard.</returns>
    public virtual OnScreenKeyboard? OpenKeyboard(string text, string placeholder) => null;

    /// <summary>Hands a web address or a file to the system.</summary>
    public abstract void Open(Uri address);

    /// <summary>Offers a file to other programs. A system without a share sheet simply opens it.</summary>
    public virtual void Share(string file, string contentType, string text, string chooserTitle) =>
        Open(new Uri(file));

    /// <summary>May be called from any thread.</summary>
    public abstract void WriteLog(LogLevel level, string message);

    /// <summary>Ends the game after this frame.</summary>
    public void Quit() => IsQuitRequested = true;
}
