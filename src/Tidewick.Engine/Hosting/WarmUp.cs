using System.Reflection;
using System.Runtime.CompilerServices;
using Tidewick.Engine.Assets;
using Tidewick.Engine.Graphics;

namespace Tidewick.Engine.Hosting;

/// <summary>
/// Does on other threads, while the player watches the intro and the menus, what would otherwise hold up the frame
/// that first needs it.
/// </summary>
public static class WarmUp
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Has the runtime compile every method that it can before the first call.</summary>
    public static void Compile(params Assembly[] assemblies) => InBackground(() =>
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (method.ContainsGenericParameters || method.GetMethodBody() is null)
                    continue;

                // A method reached only through an interface, as an iterator's and a routine's are, has no entry of
                // its own until one is asked for, and would otherwise be left to be compiled by its first call.
                method.MethodHandle.GetFunctionPointer();
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    });

    /// <summary>Reads the assets at these paths in turn, and has the world's renderer rasterise the pictures.</summary>
    /// <param name="sharpness">Below 1, a smaller raster stands in until the picture is first shown.</param>
    public static void Load(World world, IEnumerable<string> paths, float sharpness = 1) => InBackground(() =>
    {
        foreach (var path in paths)
        {
            try
            {
                if (world.Game.Content.Load<Asset>(path) is Sprite sprite)
                    world.Renderer.Rasters.Prepare(sprite, sharpness);
            }
            catch (ContentException)
            {
                // Whoever needs the asset meets the same fault, and reports it.
            }
        }
    });

    private static void InBackground(Action work) =>
        new Thread(work.Invoke) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
}
