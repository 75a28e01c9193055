/*
 * Looks up the library through the current world on each call and keeps none itself, so the same
 * call can reach another library once another world is current. Without a current world there is
 * nothing to ask.
 */
using System.Collections.Immutable;
using Tidewick.Engine.Hosting;

namespace Tidewick.Engine.Assets;

/// <summary>The current world's <see cref="ContentLibrary"/>.</summary>
public static class Content
{
    public static ContentLibrary Library => World.Current.Game.Content;

    /// <inheritdoc cref="ContentLibrary.Load{T}"/>
    public static T Load<T>(string path)
        where T : Asset =>
        Library.Load<T>(path);

    /// <inheritdoc cref="ContentLibrary.TryLoad{T}"/>
    public static T? TryLoad<T>(string? path)
        where T : Asset =>
        Library.TryLoad<T>(path);

    /// <inheritdoc cref="ContentLibrary.LoadAll{T}"/>
    public static ImmutableArray<T> LoadAll<T>(string folder)
        where T : Asset =>
        Library.LoadAll<T>(folder);
}
