/*
 * Builds the tour command, which walks the chosen routes and saves their pictures as PNG files.
 * Its action opens one view for the whole run and gives each route a fresh Tour; when the route
 * calls Snap, the tour runs the game on and calls back into Save, which writes the picture and
 * prints its path.
 */
using System.CommandLine;
using Pelorix.Desktop;

namespace Pelorix.Playtest;

/// <summary>Takes a picture of every screen and popup through the real renderer.</summary>
static class TourCommand
{
    public static Command Create()
    {
        var output = new Option<DirectoryInfo>("--out") { Description = "Where the pictures go.", HelpName = "DIR", Required = true };
        var language = new Option<string>("--language") { Description = "The device's language.", DefaultValueFactory = _ => "en" };
        language.AcceptOnlyFromAmong("en", "ja", "zh");
        var window = SharedOptions.Window();
        var only = new Option<string[]>("--only") { Description = "Walk only these routes.", AllowMultipleArgumentsPerToken = true };
        only.AcceptOnlyFromAmong([.. Routes.All.Select(route => route.Name)]);

        var command = new Command("tour", "Save a picture of each screen and popup, and print its path.") { output, language, window, only };
        command.SetAction(parsed =>
        {
            // The screen has to come before the view, whose window opens on the display set here.
            // Disposal runs in reverse, so the view goes before its X server.
            using var screen = VirtualScreen.StartIfNeeded();
            using var view = new WorldView(parsed.GetValue(window) ?? new WindowSize(540, 960));
            var folder = parsed.GetRequiredValue(output);
            folder.Create();
            var names = parsed.GetValue(only) ?? [];
            // Without --only the array is empty, and every route is walked.
            foreach (var route in Routes.All.Where(route => names.Length == 0 || names.Contains(route.Name)))
            {
                using var tour = new Tour(view, CommonOptions.SetupFrom(parsed), parsed.GetRequiredValue(language), Save);
                route.Walk(tour);
            }

            void Save(string name, GameDriver _)
            {
                var path = Path.Combine(folder.FullName, $"{name}.png");
                view.SavePicture(path);
                Console.WriteLine(path);
            }
        });
        return command;
    }
}
