/*
 * Feeds made-up censuses to SoakCommand.ThrowIfGrown and checks the exact message, without playing
 * a match.
 */
using Pelorix.Playtest;

namespace Pelorix.Tests;

public class SoakTests
{
    [Fact]
    public void ALongCareerFailsOnWhatPilesUp()
    {
        // One more subscription or texture is reported, while the heap has some slack: from 40 MB,
        // 43.9 passes and 44.1 does not.
        var first = new Census(20, sceneObjects: 5000, subscriptions: 380, routines: 2, tweens: 3, textures: 40, 40);
        (Census Later, string? Grown)[] cases =
        [
            (first with { match = 200, sceneObjects = 4990, tweens = 1, heapMegabytes = 43.9 }, null),
            (first with { match = 200, subscriptions = 381 }, "subscriptions from 380 to 381"),
            (first with { match = 200, textures = 41, heapMegabytes = 44.1 }, "textures from 40 to 41, the heap from 40 to 44.1 MB"),
        ];

        foreach (var (later, grown) in cases)
        {
            // Record.Exception returns null when nothing is thrown, which matches a case without
            // growth.
            var error = Record.Exception(() => SoakCommand.ThrowIfGrown(first, later));
            Assert.Equal(grown is null ? null : $"After 200 matches, {grown}, since match 20.", error?.Message);
        }
    }
}
