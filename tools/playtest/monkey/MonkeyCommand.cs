/*
 * Builds the monkey command, whose action takes the common options, plays random input through
 * Monkey.Run for the given game minutes (10 by default) and prints its report as JSON.
 */
using System.CommandLine;

namespace Pelorix.Playtest;

static class MonkeyCommand
{
    public static Command Create()
    {
        var minutes = new Option<float>("--minutes") { Description = "Game time to play.", HelpName = "M", DefaultValueFactory = _ => 10 };
        var randomSwitches = new Option<bool>("--random-switches") { Description = "The seed also draws the remote switches." };

        var command = new Command("monkey", "Tap and drag at random, and fail on a crash or a dead end.") { minutes, randomSwitches };
        command.SetAction(parsed =>
        {
            var setup = CommonOptions.SetupFrom(parsed);
            if (parsed.GetValue(randomSwitches))
            {
                // The drawn document becomes the Switches, and RemoteConfig is cleared so that no
                // document from the common options goes in beside it.
                setup = setup with { Switches = RandomSwitches.Draw(setup.Seed), RemoteConfig = null };
            }

            Console.WriteLine(Json.Write(Monkey.Run(setup, parsed.GetValue(minutes))));
        });
        return command;
    }
}
