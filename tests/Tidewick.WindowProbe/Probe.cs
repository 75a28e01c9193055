using Tidewick.Engine.Assets;
using Tidewick.Engine.Audio;
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Input;
using Tidewick.Engine.Timing;
using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Layout;
using Tidewick.Engine.UI.Widgets;
using Tidewick.Runtime.Util;

namespace Tidewick.WindowProbe;

/// <summary>
/// A screen that hums, and tells the log what reaches it. Its top left quarter is a button, red until it is clicked and
/// green after; its bottom right quarter is a blue text field. It runs at 20 frames a second, or uncapped when
/// PROBE_UNCAPPED is set.
/// </summary>
internal sealed class Probe : Component
{
    private const int FrameRate = 20;

    private Resolution _screen;

    protected override void OnCreated()
    {
        Host.Current.TargetFrameRate = Environment.GetEnvironmentVariable("PROBE_UNCAPPED") is null
            ? FrameRate
            : Host.UncappedFrameRate;
        Host.Current.SetCursor(Content.Load<Sprite>("UI/Cursor"));
        Owner.Add(new AudioSource { clip = Content.Load<AudioClip>("Audio/Effects/CookerLoop"), loop = true }).Play();
        InputSettings.Current.Player.Enable();
        InputSystem.Current.ActionPerformed += (action, device) => Log.Info($"{device}: {action.Name}");

        var button = AddQuarter(new Vector2(0, 1), new Color(1, 0, 0));
        button.Owner.Add(new Button()).Clicked += () => button.Color = new Color(0, 1, 0);

        var field = AddQuarter(new Vector2(1, 0), new Color(0, 0, 1)).Owner.Add(new TextField());
        field.Submitted += text => Log.Info($"Submitted: {text}");
        field.WhileSelected += () => Log.Info("Typing");
        Host.Current.Clipboard = "海带";
    }

    protected override void OnFrame()
    {
        if (Host.Current.Screen != _screen)
        {
            _screen = Host.Current.Screen;
            Log.Info($"Screen: {_screen.Width}x{_screen.Height}");
        }

        if (Time.Frame % FrameRate == 0)
            Log.Info($"Frame {Time.Frame}");
    }

    private Wash AddQuarter(Vector2 corner, Color color)
    {
        var quarter = Owner.AddChild(new SceneObject("Quarter") { Size = Owner.Size / 2, Pivot = corner });
        quarter.Add(new Pin { Anchor = corner });
        return quarter.Add(new Wash { Color = color });
    }
}
