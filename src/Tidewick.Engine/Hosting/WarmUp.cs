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
    /// <summary>Enough for all that the game uses, and a stop for code that nests its own type ever deeper.</summary>
    private const int MostGenericUses = 30_000;

    private const BindingFlags Declared = BindingFlags.DeclaredOnly
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>
    /// Has the runtime compile every method that it can before the first call: each method of these assemblies, the
    /// code that their generic ones share among classes, and what they use of generic code with value types.
    /// </summary>
    public static void Compile(params Assembly[] assemblies) => InBackground(() =>
    {
        var generic = new HashSet<MethodBase>();
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()).Select(Shared).OfType<Type>())
        {
            foreach (var member in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (Shared(member) is not { } method)
                    continue;

                Prepare(method);
                generic.UnionWith(GenericUses.Of(method));
            }
        }

        // What such a use uses in turn over the same value types is found by reading it as it is made for them: all of
        // it in the game's own generic code, such as its closures and iterators, and in the runtime's what stays within
        // the same type, such as the iterators of a query or the enumerator of a list. Beyond that, the runtime's helpers
        // are so many that compiling them all would cost more memory than the frames it spares.
        var ours = assemblies.SelectMany(assembly => assembly.GetModules()).ToHashSet();
        var waiting = new Queue<MethodBase>(generic);
        while (waiting.TryDequeue(out var method))
        {
            Prepare(method);
            var isOurs = ours.Contains(method.Module);
            foreach (var used in GenericUses.Of(method).TakeWhile(_ => generic.Count < MostGenericUses))
            {
                if ((isOurs || Outermost(used.DeclaringType) == Outermost(method.DeclaringType)) && generic.Add(used))
                    waiting.Enqueue(used);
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

    /// <summary>The type that is declared by itself, with no generic arguments, around any nested in it.</summary>
    private static Type? Outermost(Type? type)
    {
        while (type?.DeclaringType is { } outer)
            type = outer;
        return type is { IsGenericType: true } ? type.GetGenericTypeDefinition() : type;
    }

    /// <summary>A generic type as it is used with classes, which all share one copy of its code.</summary>
    private static Type? Shared(Type type) => type.IsGenericTypeDefinition
        ? Instantiate(() => type.MakeGenericType(OverClasses(type.GetGenericArguments())))
        : type;

    private static MethodBase? Shared(MethodBase method) =>
        method is MethodInfo { IsGenericMethodDefinition: true } info
        ? Instantiate(() => info.MakeGenericMethod(OverClasses(info.GetGenericArguments())))
        : method;

    /// <summary>For each parameter, a class that its constraints allow: any will do, as they share the code.</summary>
    private static Type[] OverClasses(Type[] parameters) => [.. parameters.Select(parameter =>
    {
        var constraints = parameter.GetGenericParameterConstraints().Where(c => !c.ContainsGenericParameters).ToList();
        var needsMaking = parameter.GenericParameterAttributes
            .HasFlag(GenericParameterAttributes.DefaultConstructorConstraint);
        return constraints.Count == 0 && !needsMaking
            ? typeof(object)
            : Array.Find(parameter.Assembly.GetTypes(), type => type.IsClass && !type.ContainsGenericParameters
                && constraints.All(constraint => constraint.IsAssignableFrom(type))
                && (!needsMaking || (!type.IsAbstract && type.GetConstructor(Type.EmptyTypes) is not null)))
                ?? typeof(object);
    })];

    private static T? Instantiate<T>(Func<T> make)
        where T : class
    {
        try
        {
            return make();
        }
        catch (ArgumentException)
        {
            // Its constraints rule out classes, or they are met only by a class of another assembly.
            return null;
        }
    }

    private static void Prepare(MethodBase method)
    {
        if (method.GetMethodBody() is null)
            return;

        try
        {
            // A method reached only through an interface, as an iterator's and a routine's are, has no entry of its
            // own until one is asked for, and would otherwise be left to be compiled by its first call.
            method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidOperationException
            or NotSupportedException or TypeLoadException)
        {
            // A use that the runtime cannot make ahead, such as one over a type that only lives on the stack, is
            // left to its first call.
        }
    }

    private static void InBackground(Action work) =>
        new Thread(work.Invoke) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
}
