namespace Pelorix.Engine;

/// <summary>Everything a world takes from outside.</summary>
public sealed record WorldOptions
{
    public int Seed { get; init; }

    /// <summary>The calendar clock and its time zone.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public IResourceSource Resources { get; init; } = ResourceFolder.Shipped;
}
