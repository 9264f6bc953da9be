using System.Text.Json.Nodes;
using Pelorix.Desktop;

namespace Pelorix.Playtest;

/// <summary>What a route walks with: games to start, and a camera.</summary>
public sealed class Tour(WorldView view, GameSetup setup, string language, Action<string, GameDriver> takePicture) : IDisposable
{
    // Particles and trails live only while they are drawn, so a picture needs a run-up of drawn frames.
    const int RunUpFrames = 12;

    GameDriver? game;

    /// <summary>A new game, before its first frame. The route's switches go on top of the tour's remote document.</summary>
    public GameDriver Launch(string? switches = null, Func<GameSetup, GameSetup>? change = null)
    {
        Dispose();
        var launch = setup with { Device = new HeadlessDevice { Info = setup.Device.Info with { Language = language } } };
        if (switches is not null)
        {
            // In a folder of its own: the switches are written there, and would outlast the tour.
            launch = launch with { Switches = Merged(switches), RemoteConfig = null, DataPath = null };
        }

        return game = new GameDriver(change?.Invoke(launch) ?? launch);
    }

    /// <summary>A new game that has reached the title.</summary>
    public GameDriver AtTitle(string? switches = null)
    {
        var started = Launch(switches);
        started.GoToTitle();
        return started;
    }

    /// <summary>Lets the screen settle for a while, and saves it under the name.</summary>
    public void Snap(string name, float afterSeconds = 0.8f)
    {
        if (game is null)
        {
            throw new PlaytestException($"The route asks for the picture {name} before it has started a game.");
        }

        if (afterSeconds > 0)
        {
            var frames = (int)MathF.Ceiling(afterSeconds / setup.FrameSeconds);
            game.RunFrames(frames - RunUpFrames);
            game.Draw = view.Draw;
            game.RunFrames(Math.Min(frames, RunUpFrames));
            game.Draw = null;
        }

        takePicture(name, game);
    }

    public void Dispose()
    {
        game?.Dispose();
        game = null;
    }

    string Merged(string switches)
    {
        var document = File.Exists(setup.RemoteConfig) ? JsonNode.Parse(File.ReadAllText(setup.RemoteConfig))!.AsObject() : [];
        foreach (var (key, value) in JsonNode.Parse(switches)!.AsObject())
        {
            document[key] = value?.DeepClone();
        }

        return document.ToJsonString();
    }
}
