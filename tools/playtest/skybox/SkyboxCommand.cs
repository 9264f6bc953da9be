using System.CommandLine;
using Pelorix.Desktop;

namespace Pelorix.Playtest;

/// <summary>Writes the faces of a sky box seen from above the middle of the arena, at the start of a match.</summary>
static class SkyboxCommand
{
    static readonly Vector3 Eye = new(0, 3, 0);

    public static Command Create()
    {
        var output = new Option<DirectoryInfo>("--out")
        {
            Description = $"The project's data folder; the faces go to its {GenerateSkybox.TextureFolder} folder.",
            HelpName = "DIR",
            Required = true,
        };
        var command = new Command("skybox", "Render the six faces of a sky box, each also in grey, and print their folder.")
        {
            output,
        };
        command.SetAction(parsed =>
        {
            using var screen = VirtualScreen.StartIfNeeded();
            using var view = new WorldView(new WindowSize(540, 960));
            using var game = new GameDriver(CommonOptions.SetupFrom(parsed));
            game.GoToTitle();
            game.StartMatch();

            // Particles and trails live only while they are drawn.
            game.Draw = view.Draw;
            game.RunSeconds(0.5f);
            var folder = Path.Combine(parsed.GetRequiredValue(output).FullName, GenerateSkybox.TextureFolder);
            var tool = new SceneObject(nameof(GenerateSkybox)) { Position = Eye };
            World.Current.Scene.Root.Add(tool).Add(new GenerateSkybox { View = view, Folder = folder }).Generate();
            Console.WriteLine(folder);
        });
        return command;
    }
}
