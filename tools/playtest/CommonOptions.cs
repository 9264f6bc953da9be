/*
 * Keeps the shared options as single objects, since a parsed value is looked up by the very option
 * that was added: Program adds them to the root command, and a command's action calls SetupFrom to
 * read them back into a GameSetup.
 */
using System.CommandLine;
using Pelorix.Desktop;

namespace Pelorix.Playtest;

/// <summary>The options that every command takes.</summary>
static class CommonOptions
{
    /// <summary>
    /// Recursive lets the subcommands accept the option although it is added to the root.
    /// </summary>
    static readonly Option<DirectoryInfo> dataDirectory = new("--data-dir")
    {
        Description = "The game's data folder. Without it, a temporary one is used.",
        HelpName = "DIR",
        Recursive = true,
    };

    static readonly Option<int> seed = new("--seed")
    {
        Description = "The same seed gives the same run.",
        HelpName = "S",
        DefaultValueFactory = _ => 1,
        Recursive = true,
    };

    static readonly Option<string?> remoteConfig = SharedOptions.RemoteConfig();

    static readonly Option<bool> development = SharedOptions.Development();

    public static IEnumerable<Option> All => [dataDirectory, seed, remoteConfig, development];

    public static GameSetup SetupFrom(ParseResult parsed) => new()
    {
        DataPath = parsed.GetValue(dataDirectory)?.FullName,
        Seed = parsed.GetValue(seed),
        RemoteConfig = parsed.GetValue(remoteConfig),
        Device = new HeadlessDevice { Info = new() { IsDevelopmentBuild = parsed.GetValue(development) } },
    };
}
