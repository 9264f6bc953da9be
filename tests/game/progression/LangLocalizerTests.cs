/*
 * Checks how the language is chosen, how texts are looked up and replaced by switches, and that
 * the shipped tables are complete. A user's choice is stored and survives a restart; without one
 * the device's language and region decide. Expected strings are compared literally, so rewording a
 * table entry can break a test here.
 */
using System.Text.RegularExpressions;

namespace Pelorix.Tests;

public sealed class LangLocalizerTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Chinese is chosen for zh with CN only; zh with TW gets English, as the unsupported French
    /// does.
    /// </summary>
    [Theory]
    [InlineData("ja", "JP", "5位")]
    [InlineData("zh", "CN", "第5")]
    [InlineData("zh", "TW", "5th")]
    [InlineData("fr", "FR", "5th")]
    public void WithoutAChoiceTheDeviceDecides(string language, string region, string fifth)
    {
        world.Restart(() => world.Device.Info = new DeviceInfo { Language = language, Region = region });

        Assert.Equal(fifth, LangLocalizer.Loc("order.other", 5));
    }

    [Fact]
    public void AChoiceReachesListenersAndOutlivesARestart()
    {
        var seen = new List<string>();
        LangLocalizer.AddActiveChangeListener(() => seen.Add(LangLocalizer.Loc("common.rankdef")));

        // 99 is no known language, so the text stays English. The first Rank comes from adding the
        // listener, the second from this call.
        LangLocalizer.SetLangByUser(99);
        LangLocalizer.SetLangByUser(LangLocalizer.Chinese);
        Preferences.Save();
        world.Restart();

        Assert.Equal(["Rank", "Rank", "段位"], seen);
        Assert.Equal("达到史诗段位10", LangLocalizer.Loc("skin.achieveranksub", LangLocalizer.Loc("common.rank.mythic"), 10));
        Assert.True(Fonts.PreferChinese);
    }

    /// <summary>
    /// Only variation 4 of these has its own bonus text. For the others the key has no entry and is
    /// shown as it is.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "Blowing!", "result.expbonus")]
    [InlineData(true, 4, "Blew away!", "Get Extra EXP!")]
    [InlineData(true, 5, "Blew away!", "result.expbonus")]
    public void SwitchesWordTheirTexts(bool changeBlowingText, int variation, string blowing, string bonus)
    {
        SettingManager.Instance.changeBlowingText = changeBlowingText;
        SettingManager.Instance.postgameAdButtonTextVariation = variation;

        // The switches take effect through this call, so it has to follow the assignments.
        LangLocalizer.SetupRemoteConfigLocalizations();

        Assert.Equal((blowing, bonus), (LangLocalizer.Loc("ingame.blowing"), LangLocalizer.Loc("result.expbonus")));
    }

    /// <summary>
    /// The placeholder stays unfilled even though an argument is given.
    /// </summary>
    [Fact]
    public void AnUnknownKeyIsShownAsItIs() => Assert.Equal("no.such{0}", LangLocalizer.Loc("no.such{0}", 1));

    [Fact]
    public void EveryTextIsInThreeLanguagesWithTheSamePlaceholders()
    {
        // The final line break is trimmed because it would otherwise yield an empty row, and Skip
        // drops each table's heading.
        var rows = LangLocalizer.Tables
            .SelectMany(table => Resources.ReadText(table)!.TrimEnd('\n').Split('\n').Skip(1))
            .Select(line => line.Split('\t'))
            .ToList();

        // Rows of all tables are pooled, so a key may not occur in two of them either.
        Assert.Empty(rows.CountBy(row => row[0]).Where(key => key.Value > 1).Select(key => key.Key));
        Assert.All(rows, row =>
        {
            Assert.Equal(4, row.Length);
            Assert.DoesNotContain(row, text => text.Length == 0 || text.Contains("??"));
            Assert.Single(row.Skip(1).Select(Placeholders).Distinct());
        });

        // Sorting lets languages order their placeholders differently: {1} before {0} and {0}
        // before {1} both give {0}{1}.
        static string Placeholders(string text) =>
            string.Concat(Regex.Matches(text, @"\{\d\}").Select(match => match.Value).Order());
    }
}
