namespace Pelorix.Engine;

/// <summary>Everything a world takes from outside.</summary>
public sealed record WorldOptions
{
    /// <summary>The world disposes it, which frees the folder for the next run.</summary>
    public required DataFolder Data { get; init; }

    public IDevice Device { get; init; } = new HeadlessDevice();

    public int Seed { get; init; }

    /// <summary>The calendar clock and its time zone.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public IResourceSource Resources { get; init; } = ResourceFolder.Shipped;
}
