namespace Pelorix.Playtest;

/// <summary>What a driven game takes from outside.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;

    /// <summary>Without one, the driver makes a temporary folder and removes it afterwards.</summary>
    public string? DataPath { get; init; }

    /// <summary>A remote document as JSON text, such as <c>{"enable_specialitem": true}</c>, for the data folder.</summary>
    public string? Switches { get; init; }

    /// <summary>A file or an HTTP(S) address to take the remote document from instead.</summary>
    public string? RemoteConfig { get; init; }

    public IDevice Device { get; init; } = new HeadlessDevice();
    public IResourceSource Resources { get; init; } = ResourceFolder.Shipped;

    /// <summary>The length of every frame.</summary>
    public float FrameSeconds { get; init; } = 1 / 60f;
}
