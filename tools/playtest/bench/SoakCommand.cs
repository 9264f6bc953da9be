using System.CommandLine;
using Pelorix.Desktop;

namespace Pelorix.Playtest;

/// <summary>What exists while the title is shown.</summary>
sealed record Census(int match, int sceneObjects, int subscriptions, int routines, int tweens, int textures, double heapMegabytes);

/// <summary>Plays a long career and counts what could pile up.</summary>
static class SoakCommand
{
    const int MatchesBetweenCounts = 20;

    // Often enough for the renderer to meet everything, and seldom enough to finish.
    const int FramesBetweenDraws = 90;
    const uint TextureNamesSearched = 50_000;

    // The share by which the heap may differ from one count to another as the collector finds it.
    const double HeapSlack = 0.1;

    public static Command Create()
    {
        var count = new Option<int>("--count") { Description = "How many matches.", HelpName = "N", DefaultValueFactory = _ => 200 };
        var command = new Command("soak", $"Play matches, and print what exists after every {MatchesBetweenCounts}.") { count };
        command.SetAction(parsed =>
        {
            ObservableTracker.EnableTracking = true;
            using var screen = VirtualScreen.StartIfNeeded();
            using var view = new WorldView(new WindowSize(540, 960));
            using var game = new GameDriver(CommonOptions.SetupFrom(parsed).OrFullestVariant());
            game.BeforeFrame += () => game.Draw = Time.FrameCount % FramesBetweenDraws == 0 ? view.Draw : null;

            var career = new Career(game, Skill.Expert);
            Census? first = null;
            for (var match = 1; match <= parsed.GetValue(count); match++)
            {
                career.PlayMatch();
                if (match % MatchesBetweenCounts == 0)
                {
                    game.RunSeconds(10);
                    var census = TakeCensus(match, view);
                    Console.WriteLine(Json.Write(census));
                    ThrowIfGrown(first ??= census, census);
                }
            }
        });
        return command;
    }

    /// <summary>Against the first count, by which every cache has filled: a count may not rise, and the heap only a little.</summary>
    internal static void ThrowIfGrown(Census first, Census now)
    {
        (string Name, double First, double Now)[] counts =
        [
            ("scene objects", first.sceneObjects, now.sceneObjects), ("subscriptions", first.subscriptions, now.subscriptions),
            ("routines", first.routines, now.routines), ("tweens", first.tweens, now.tweens),
            ("textures", first.textures, now.textures),
        ];
        var grown = counts.Where(count => count.Now > count.First).Select(count => $"{count.Name} from {count.First} to {count.Now}");
        if (now.heapMegabytes > first.heapMegabytes * (1 + HeapSlack))
        {
            grown = grown.Append($"the heap from {first.heapMegabytes} to {now.heapMegabytes} MB");
        }

        if (grown.ToList() is [_, ..] found)
        {
            throw new PlaytestException($"After {now.match} matches, {string.Join(", ", found)}, since match {first.match}.");
        }
    }

    static Census TakeCensus(int match, WorldView view)
    {
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        int subscriptions = 0, textures = 0;
        ObservableTracker.ForEachActiveTask(_ => subscriptions++);
        for (var name = 1u; name < TextureNamesSearched; name++)
        {
            textures += view.Window.Gl.IsTexture(name) ? 1 : 0;
        }

        var (routines, tweens) = World.Current.Running;
        var objects = World.Current.Scene.Root.SelfAndDescendants().Count();
        return new Census(match, objects, subscriptions, routines, tweens, textures, Math.Round(heap / 1e6, 1));
    }
}
