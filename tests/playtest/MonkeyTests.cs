using Pelorix.Playtest;

namespace Pelorix.Tests;

public class MonkeyTests
{
    const float Minutes = 6;

    [Theory]
    [InlineData(1, null)]
    [InlineData(2, "everything")]
    [InlineData(3, "showtime")]
    public void TheShippedVariantsSurviveAMonkey(int seed, string? variant) =>
        AssertPlays(new GameSetup { Seed = seed, RemoteConfig = variant is null ? null : Repository.Config(variant) });

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void RandomSwitchesSurviveAMonkey(int seed) => AssertPlays(new GameSetup { Seed = seed, Switches = RandomSwitches.Draw(seed) });

    // The monkey throws on whatever it finds; a run that never reached a match would have proved little.
    static void AssertPlays(GameSetup setup) => Assert.True(Monkey.Run(setup, Minutes).matches > 0);
}
