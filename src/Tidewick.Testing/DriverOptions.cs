using Tidewick.Engine.Hosting;

namespace Tidewick.Testing;

/// <summary>The machine that a <see cref="GameDriver"/> pretends to be.</summary>
public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;

    public Resolution Screen { get; init; } = new(1920, 1080);

    public string? Locale { get; init; }

    public bool IsMobile { get; init; }

    public bool HasNetwork { get; init; } = true;

    /// <summary>Given the persistent data folder before the first start, to put files there.</summary>
    public Action<string>? PrepareData { get; init; }

    /// <summary>Stands in for the disk, to see what the game does with its files.</summary>
    public FileSystem? Files { get; init; }

    /// <summary>Stands in for the game's own definition.</summary>
    public GameDefinition? Game { get; init; }
}
