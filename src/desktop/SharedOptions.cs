/*
 * Builds the command-line options afresh on each call, so a caller keeps the instance it adds to
 * its command and reads the parsed value back through that same instance.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Pelorix.Desktop;

/// <summary>Options that the game and its tools have in common.</summary>
public static class SharedOptions
{
    /// <summary>
    /// Being recursive, it is also accepted after the subcommands of the command that holds it.
    /// </summary>
    public static Option<string?> RemoteConfig() => new("--remote-config")
    {
        Description = "The game's switches, as a flat JSON object. Without it, remote-config.json in the data folder is read.",
        HelpName = "FILE|URL",
        Recursive = true,
    };

    /// <summary>A Release build that behaves as the development build, which a Debug build always is.</summary>
    public static Option<bool> Development() => new("--development")
    {
        Description = "Run as a development build, as a Debug build of the game always does: a dummy ad panel, only the " +
            "cloud analytics, remote documents fetched afresh.",
        Recursive = true,
    };

    /// <summary>
    /// Without the option the parser does not run and the value is null.
    /// </summary>
    public static Option<WindowSize?> Window() => new("--window")
    {
        Description = "The window's size, such as 540x960.",
        HelpName = "WxH",
        CustomParser = ParseWindowSize,
    };

    /// <summary>
    /// A null size comes with an error on the result, which fails the parse, so the command's
    /// action never sees a malformed size.
    /// </summary>
    static WindowSize? ParseWindowSize(ArgumentResult result)
    {
        var size = WindowSize.Parse(result.Tokens[0].Value);
        if (size is null)
            result.AddError($"--window takes WxH, each from {WindowSize.ShortestSide} to {WindowSize.LongestSide}.");
        return size;
    }
}
