/*
 * Checks what unlocks a skin, who wears it and how its progress is shown, under different
 * switches. Conditions are met through staged wins, rank changes, passing days or values written
 * to the store, and the skin list is then asked for its locks. Changed switches and stored values
 * are followed by a Restart, which is where the game picks them up.
 */
using Zephrel.User;

namespace Pelorix.Tests;

public sealed class SkinTests : IDisposable
{
    readonly StagedMatch match = new();

    /// <summary>
    /// The short name finds the game's own SkinManager, not the Zephrel.User class of the same
    /// name, which Listed has to spell out in full.
    /// </summary>
    static SkinManager Skins => SkinManager.Instance;
    static IReadOnlyList<Skin> Listed => Zephrel.User.SkinManager.Instance.GetCharacterSkinList();

    /// <summary>
    /// Reads the list afresh on each call, so it can be used across restarts. It throws when no
    /// skin or more than one has the name.
    /// </summary>
    public static Skin SkinNamed(string name) => Listed.Single(skin => skin.Name == name);

    public void Dispose() => match.Dispose();

    [Fact]
    public void AFirstWinUnlocksASkinThatIsWornInItsColourAfterARestart()
    {
        var green = Skins.Colors[3];
        Assert.False(Skins.SelectSkin(SkinNamed("champion"), green));

        match.Win();
        Assert.True(Skins.SelectSkin(SkinNamed("champion"), green));
        match.Restart();
        match.Game.RunSeconds(1);

        // Both the player and the title viewer must hold exactly one model, so a default skin left
        // beside the chosen one fails too.
        Assert.All([match.Player.Object, Skins.TitleSkinViewer], holder =>
        {
            var model = Assert.Single(holder.Children, child => child.Get<Model>() is not null);
            Assert.Equal(("champion", green), (model.Name, model.Get<Model>()!.GetColor()));
        });
    }

    [Fact]
    public void WithTheLevelSettingOnlyTheGaugeUnlocksAPremiumSkin()
    {
        match.Win();
        match.Game.Setup = match.Game.Setup with { Switches = """{"enable_level_setting": true}""" };
        match.Restart();
        // The win unlocked this skin in the test above; under the level setting the same win does
        // not, and the saved unlock decides.
        Assert.False(Skins.SelectSkin(SkinNamed("champion"), Color.White));

        PremiumSkins.SaveSkinUnlock("run100m", true);
        Assert.True(Skins.SelectSkin(SkinNamed("run100m"), Color.White));
        match.Restart();
        Assert.Equal("run100m", Skins.GetSelectedSkinName());
    }

    [Fact]
    public void RankProgressShowsTheRealRankAfterARestart()
    {
        ScoreManager.Instance.AddRewardExp(1000);
        match.Restart();

        // The 1000 exp stand at rank 9 of the 18 this goal asks for, hence 9/18 and one half.
        var goal = SkinNamed("Rank3Diamond").Achievement!;
        Assert.Equal(("9/18", 0.5f), (goal.GetRatioText(), goal.GetRatio()));
    }

    /// <summary>
    /// Comparing sets demands two things: no skin beyond the first skinCount is drawn, and each one
    /// before it turns up within 600 draws. Fewer draws could fail by chance, most easily with 39
    /// skins.
    /// </summary>
    [Theory]
    [InlineData(2, 8)]
    [InlineData(6, 19)]
    [InlineData(7, 39)]
    public void OpponentsWearWhatTheirRankAllows(int rank, int skinCount) => Assert.Equal(
        SkinCatalogue.All.Take(skinCount).Select(skin => skin.Name).ToHashSet(),
        Enumerable.Range(0, 600).Select(_ => Skins.GetRandomSkin(rank).Object.Name).ToHashSet());

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void EverySkinThatAVariantShowsCanBeEarnedInIt(bool dailyMissions, bool levelSetting)
    {
        StoreAVeteran();
        // A C# bool prints as True or False, which JSON rejects, so the whole text is lowered; the
        // keys are lower case already.
        match.Game.Setup = match.Game.Setup with
        {
            Switches = $$"""{"enable_daily_mission_second": {{dailyMissions}}, "enable_level_setting": {{levelSetting}}}"""
                .ToLowerInvariant(),
        };
        match.Restart();
        // The hidden button is tried just where the level setting is off; with it on, the premium
        // names saved further down cover the skins that play does not unlock.
        if (!levelSetting)
        {
            match.Game.GoToTitle();
            match.Game.Tap("TitleLogoButton");
            match.Game.RunUntil(() => SkinNamed("findHiddenButton").IsUnlock());
        }
        // Six restarts, each a day later, make seven days of play with the first.
        for (var day = 2; day <= 7; day++)
            match.Restart(TimeSpan.FromDays(1));

        match.Begin();
        match.SizeBall(match.Player, 7);
        match.Game.RunFrames();
        match.KnockOff(6);
        match.Win();
        ScoreManager.Instance.SetRankGauge(85);
        // Stands for a tournament with every round won, so the reward can be claimed without
        // playing the rounds.
        TournamentManager.Instance.currentRound = TournamentManager.RoundCount + 1;
        TournamentManager.Instance.GetReward();
        if (levelSetting)
            SkinTable.Shipped.Premium.ToList().ForEach(name => PremiumSkins.SaveSkinUnlock(name, true));

        // The level setting's layout shows the whole group.
        var shown = Listed.Where(skin =>
            levelSetting || skin.Achievement is null || !RankSkinManager.Instance.CheckRemoveSkin(skin.Achievement.GetKey()));
        Assert.Empty(shown.Where(skin => skin.IsLocked()).Select(skin => skin.Name));
        // The count keeps the check above from passing on an empty or shortened list.
        Assert.Equal(dailyMissions && levelSetting ? 39 : 31, shown.Count());
    }

    [Fact]
    public void EachRankRewardComesAtTheRankThatAnnouncesIt()
    {
        SettingManager.Instance.enableDailyMissionSecond = true;
        var rewards = RankSkinManager.Instance;
        // Walks the rewards in the order they are announced. Each is tested one rank below, where
        // it must be locked, and then at its rank; the lower rank has to come first, before the
        // unlock.
        for (rewards.UpdateNextSkin(); !rewards.IsOver; rewards.UpdateNextSkinAnimation(rewards.GetNextSkinRank()))
        {
            var skin = SkinNamed(rewards.GetNextSkinTemplate()!.Name);
            ScoreManager.Instance.SetRankGauge(rewards.GetNextSkinRank() - 1);
            Assert.True(skin.IsLocked(), skin.Name);
            ScoreManager.Instance.SetRankGauge(rewards.GetNextSkinRank());
            Assert.True(skin.IsUnlock(), skin.Name);
        }
        Assert.True(Zephrel.User.SkinManager.Instance.HasCrystalSkin());
    }

    /// <summary>
    /// Writes lifetime totals straight into the store, so it must run before the restart that loads
    /// them.
    /// </summary>
    static void StoreAVeteran()
    {
        var store = Zephrel.Storages.KeyValueStore.Get(ScoreManager.StoreName);
        store.Set(ScoreManager.Keys.topCount, 200);
        store.Set(ScoreManager.Keys.totalKill, 1000);
        store.Set(ScoreManager.Keys.runLength, 10_000f);
        store.Set(ScoreManager.Keys.totalBlowDistance, 10_000f);
    }
}
