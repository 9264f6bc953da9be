using System.CommandLine;

namespace Pelorix.Desktop;

/// <summary>Options that the game and its tools have in common.</summary>
public static class SharedOptions
{
    public static Option<string?> RemoteConfig() => new("--remote-config")
    {
        Description = "The game's switches, as a flat JSON object. Without it, remote-config.json in the data folder is read.",
        HelpName = "FILE|URL",
        Recursive = true,
    };
}
