/*
 * Records each clip in ItemClips.All through one shared window and writes it to the chosen folder,
 * while every recording starts a game of its own from a fresh setup.
 */
using System.CommandLine;
using Pelorix.Desktop;

namespace Pelorix.Playtest;

/// <summary>Records the clips that the game ships, through the real renderer.</summary>
static class ClipsCommand
{
    public static Command Create()
    {
        var output = new Option<DirectoryInfo>("--out")
        {
            Description = "Where the clips go; the game reads them from src/game/content/clips.",
            HelpName = "DIR",
            Required = true,
        };
        var command = new Command("clips", "Record the clips of items in play that the item offer shows, and print their paths.")
        {
            output,
        };
        command.SetAction(parsed =>
        {
            // Declared before the view, so that it is disposed after the window that may be shown
            // on it.
            using var screen = VirtualScreen.StartIfNeeded();
            using var view = new WorldView(new WindowSize(540, 960));
            var folder = parsed.GetRequiredValue(output);
            folder.Create();
            foreach (var (file, type) in ItemClips.All)
            {
                var path = Path.Combine(folder.FullName, file);
                File.WriteAllBytes(path, ItemClips.Record(view, CommonOptions.SetupFrom(parsed), type));
                // Whole KiB, rounded down: 2,000 bytes print as 1.
                Console.WriteLine($"{path} {new FileInfo(path).Length / 1024} KiB");
            }
        });
        return command;
    }
}
