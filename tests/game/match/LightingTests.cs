/*
 * Checks that the lighting seen at the title advances with finished matches and can also be set
 * directly. Both tests read the result through ShownMood, which derives the mood from the scene
 * and fails when the sun, ambient light or water disagree with it.
 */
using Pelorix.Playtest;
using static LightingController;

namespace Pelorix.Tests;

public sealed class LightingTests
{
    [Fact]
    public void The_mood_moves_on_every_two_matches_and_a_restart_keeps_its_place()
    {
        using var game = GameDriver.AtTitle();
        var seen = new List<LightTime>();
        // The mood is read before each match, so an entry shows the state after 0 to 6 matches: 0
        // and 1 give the first mood, 2 and 3 the second, 4 and 5 the third, and 6 wraps round.
        for (var played = 1; played <= 7; played++)
        {
            seen.Add(ShownMood());
            game.FinishMatchIn(place: 3);
            game.GoToTitle();
            // The restart falls inside the second mood's pair, so a lost match count would show up
            // in the next entry.
            if (played == 3)
            {
                game.Restart();
                game.GoToTitle();
            }
        }

        Assert.Equal([0, 0, 1, 1, 2, 2, 0], seen.Cast<int>());
    }

    [Theory]
    [InlineData(2, LightTime.Night)]
    [InlineData(5, LightTime.Day)]
    public void A_mood_can_be_asked_for_and_an_unknown_one_is_day(int asked, LightTime expected)
    {
        using var game = GameDriver.AtTitle();
        // Starting from Evening proves that 5 is turned into Day, not merely ignored.
        LightingController.Instance.ChangeLighting(LightTime.Evening);
        LightingController.Instance.ChangeLighting((LightTime)asked);
        Assert.Equal(expected, ShownMood());
    }

    /// <summary>The one mood whose objects are shown; the sun, the ambient light and the water must agree with it.</summary>
    static LightTime ShownMood()
    {
        var lighting = LightingController.Instance;
        LightSetting[] moods = [lighting.Day, lighting.Evening, lighting.Night];
        var mood = Assert.Single(moods, setting => setting.MiscObjecs.Active);
        var (air, water) = (Atmosphere.Current, lighting.WaterMaterial);
        Assert.Equal(
            [mood.SunColor, mood.Ambient, mood.SunColor, mood.SeaColor],
            (Color[])[air.Sun.Color, air.Ambient, water.GetColor("_SunColor"), water.GetColor("_Color")]);
        return (LightTime)Array.IndexOf(moods, mood);
    }
}
