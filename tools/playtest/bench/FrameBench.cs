using Pelorix.Desktop;
using Silk.NET.OpenGL;

namespace Pelorix.Playtest;

/// <summary>Times whole frames, each drawn, shown and waited for. All times are in milliseconds.</summary>
sealed class FrameBench(WorldView view, GameSetup setup)
{
    const int EmptyFrames = 400;
    const int DrawnMatches = 2;
    const int UndrawnMatches = 6;
    const int MenuFrames = 21;
    const int Participants = 11;

    static bool IsInPlay => StateManager.Current == StateManager.Game && Time.Scale == 1;

    static bool IsInMatch => StateManager.Current is var state && (state == StateManager.CountDown
        || state == StateManager.Game || state == StateManager.LosePlayer || state == StateManager.Success);

    public double EmptyFrame() => Enumerable.Range(0, EmptyFrames).Select(_ =>
    {
        var meter = CostMeter.Start();
        view.Window.Gl.Clear(ClearBufferMask.ColorBufferBit);
        Show();
        return meter.Stop().Milliseconds;
    }).Percentile(50);

    /// <summary>The first matches after a start, first-time costs included, and then some more without drawing.</summary>
    public (double Median, double P99, double Bytes, double Logic) Matches()
    {
        using var game = new GameDriver(setup) { Draw = DrawAndShow };
        var career = new Career(game, Skill.Expert);
        List<(Cost Cost, bool InPlay, bool Drawn)> frames = new(capacity: 100_000);
        var wasInMatch = false;
        game.AfterFrame += cost =>
        {
            // The frame that enters the result is the one that saves.
            if (wasInMatch | (wasInMatch = IsInMatch))
            {
                frames.Add((cost, IsInPlay, game.Draw is not null));
            }
        };

        for (var match = 0; match < DrawnMatches + UndrawnMatches; match++)
        {
            game.Draw = match < DrawnMatches ? DrawAndShow : null;
            if (career.PlayMatch().Participants != Participants)
            {
                throw new PlaytestException($"The bench needs a match of {Participants}; choose a document with ten opponents.");
            }
        }

        var played = frames.Where(frame => frame is { Drawn: true, InPlay: true }).Select(frame => frame.Cost).ToList();
        return (
            played.Select(cost => cost.Milliseconds).Percentile(50),
            frames.Where(frame => frame.Drawn).Select(frame => frame.Cost.Milliseconds).Percentile(99),
            played.Average(cost => cost.Bytes),
            frames.Where(frame => frame is { Drawn: false, InPlay: true }).Average(frame => frame.Cost.Milliseconds));
    }

    /// <summary>The screen of the tour, outside a match, with the longest median frame, in the classic game and in the variant.</summary>
    public (string Name, double Milliseconds) SlowestMenu()
    {
        List<(string Name, double Milliseconds)> menus = [];
        foreach (var document in ((string?[])[null, setup.RemoteConfig]).Distinct())
        {
            var variant = document is null ? "" : $" ({Path.GetFileNameWithoutExtension(document)})";

            // The match route brings its own switches for the screens around a match, which the first pass meets.
            foreach (var route in Routes.All.Where(route => document is null || route.Name != "match"))
            {
                using var tour = new Tour(
                    view, setup with { RemoteConfig = document }, "en", (name, game) => Measure(name + variant, game));
                route.Walk(tour);
            }
        }

        return menus.MaxBy(menu => menu.Milliseconds);

        void Measure(string name, GameDriver game)
        {
            if (IsInMatch)
            {
                return;
            }

            // Frames of no length, so that the route finds the screen as it left it.
            menus.Add((name, Enumerable.Range(0, MenuFrames).Select(_ =>
            {
                var meter = CostMeter.Start();
                game.World.Advance(1e-4f, DrawAndShow);
                return meter.Stop().Milliseconds;
            }).Percentile(50)));
        }
    }

    void DrawAndShow()
    {
        view.Draw();
        Show();
    }

    void Show()
    {
        view.Window.Present();
        view.Window.Gl.Finish();
    }
}
