/*
 * Defines the command that plays matches in a row, and runs it. Create declares the options and
 * hands their parsed values to Play, which uses one GameDriver and one Career for the whole run,
 * so each match starts from what the earlier ones left. Watch, if asked for, hooks into the
 * driver's frames and the world's log.
 */
using System.CommandLine;

namespace Pelorix.Playtest;

/// <summary>Plays matches headless, as fast as it can, and prints a JSON line for each.</summary>
static class MatchesCommand
{
    public static Command Create()
    {
        var count = new Option<int>("--count") { Description = "How many.", HelpName = "N", DefaultValueFactory = _ => 1 };
        count.Validators.Add(result =>
        {
            // Rejects a lone number below 1, such as 0. Text that is no integer passes here and is
            // left to the option's own conversion.
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var value) && value < 1)
            {
                result.AddError("--count takes a number of at least 1.");
            }
        });
        var player = new Option<string>("--player") { Description = "Who plays.", DefaultValueFactory = _ => "novice" };
        player.AcceptOnlyFromAmong("idle", "novice", "expert");

        var watched = new Option<string>("--find-destroy")
        {
            Description = "Write a line to standard error whenever an object of this name is destroyed.",
            HelpName = "NAME",
        };

        var command = new Command("matches", "Play whole matches in a row, and print a JSON line for each.")
        {
            count, player, watched,
        };
        command.SetAction(parsed =>
            Play(CommonOptions.SetupFrom(parsed), parsed.GetValue(count), parsed.GetValue(player), parsed.GetValue(watched)));
        return command;
    }

    static void Play(GameSetup setup, int count, string? player, string? watched)
    {
        using var game = new GameDriver(setup);
        if (watched is not null)
        {
            // The driver's constructor runs no frame, so a hook added here sees the first one too.
            Watch(game, watched);
        }

        // The remaining choice, idle, gives no skill, and Career then makes no scripted player.
        var career = new Career(game, player switch { "novice" => Skill.Novice, "expert" => Skill.Expert, _ => null });
        for (var i = 0; i < count; i++)
        {
            var report = career.PlayMatch();

            // What a line reports is on the disk by the time anyone reads it.
            game.World.Data.Flush();
            Console.WriteLine(Json.Write(report));
        }
    }

    /// <summary>Marks the objects of that name as they appear, in this world and in any that a restart brings.</summary>
    static void Watch(GameDriver game, string name)
    {
        World? listened = null;
        game.BeforeFrame += () =>
        {
            // Restart replaces the driver's world and its log. Comparing worlds subscribes once to
            // each; subscribing in every frame would print a line many times over.
            if (listened != game.World)
            {
                listened = game.World;
                listened.Log.Written += entry =>
                {
                    if (entry is { Level: LogLevel.Error, Message: var line } && line.StartsWith(FindDestroy.Prefix, StringComparison.Ordinal))
                    {
                        Console.Error.WriteLine(line);
                    }
                };
            }

            FindDestroy.Watch(game.World.Scene.Root, name);
        };
    }
}
