using Tidewick.Engine.Hosting;

namespace Tidewick.Engine.UI.Layout;

/// <summary>
/// Lays out a tree. Every frame does so for all scenes; call it only to read sizes in the same frame.
/// </summary>
public static class LayoutPass
{
    public static void Run(SceneObject root)
    {
        var layouts = root.FindAllBelow<ILayout>();
        for (var i = layouts.Length - 1; i >= 0; i--)
            Run(layouts[i], static layout => layout.Measure());
        foreach (var layout in layouts)
            Run(layout, static layout => layout.Arrange());
    }

    private static void Run(ILayout layout, Action<ILayout> step)
    {
        try
        {
            if (layout is Component { Enabled: true })
                step(layout);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"the layout of {layout}");
        }
    }
}
