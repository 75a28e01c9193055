using System.Reflection;
using Tidewick.Desktop;
using Tidewick.Engine.Hosting;
using Tidewick.Playtest;
using Tidewick.Runtime.Game.Control;
using Tidewick.Scenes;
using Tidewick.Testing;

namespace Tidewick.Tests.Layers;

/// <summary>
/// References run one way: the tool and the window stand on the scenes, the scenes on the rules, the rules on the
/// engine. Only the engine and the window draw with Skia, and only the window speaks to SDL.
/// </summary>
public class ReferenceTests
{
    private const string Skia = "SkiaSharp";
    private const string Svg = "Svg";
    private const string Sdl = "SDL3-CS";

    public static TheoryData<string, string[]> Layers => new()
    {
        { "Tidewick.Engine", [Skia, Svg] },
        { "Tidewick.Runtime", ["Tidewick.Engine"] },
        { "Tidewick.Scenes", ["Tidewick.Runtime", "Tidewick.Engine"] },
        { "Tidewick.Testing", ["Tidewick.Scenes", "Tidewick.Runtime", "Tidewick.Engine"] },
        { "Tidewick.Desktop", ["Tidewick.Scenes", "Tidewick.Runtime", "Tidewick.Engine", Skia, Sdl] },
        {
            "Tidewick.Playtest",
            ["Tidewick.Desktop", "Tidewick.Testing", "Tidewick.Scenes", "Tidewick.Runtime", "Tidewick.Engine"]
        },
    };

    [Theory]
    [MemberData(nameof(Layers))]
    public void An_assembly_references_only_what_lies_below_it(string assembly, string[] allowed)
    {
        var forbidden = Forbidden(Load(assembly), allowed);

        Assert.True(forbidden.Count == 0, $"{assembly} may not reference {string.Join(", ", forbidden)}");
    }

    [Fact]
    public void A_reference_that_reaches_too_far_is_named()
    {
        // The tool stands on everything, so held to the rules of the engine it breaks them.
        var forbidden = Forbidden(Load("Tidewick.Playtest"), [Skia, Svg]);

        Assert.Contains("Tidewick.Desktop", forbidden);
    }

    private static List<string> Forbidden(Assembly assembly, string[] allowed) =>
        [
            .. assembly.GetReferencedAssemblies()
                .Select(reference => reference.Name!)
                .Where(name => !IsPlatform(name) && !allowed.Any(family => IsOf(name, family)))
                .Order(StringComparer.Ordinal),
        ];

    private static bool IsPlatform(string name) =>
        name is "netstandard" or "mscorlib" || IsOf(name, "System") || IsOf(name, "Microsoft");

    private static bool IsOf(string name, string family) =>
        name == family || name.StartsWith(family + ".", StringComparison.Ordinal);

    /// <summary>Each one by a type of its own, so that every assembly is certain to be here.</summary>
    private static Assembly Load(string name)
    {
        Type[] anchors =
        [
            typeof(World), typeof(GameStateMachine), typeof(KelpLantern), typeof(GameDriver), typeof(DesktopHost),
            typeof(UsageException),
        ];
        return anchors.Select(type => type.Assembly).Single(assembly => assembly.GetName().Name == name);
    }
}
