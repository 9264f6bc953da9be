/*
 * Checks how achievements are won, stored and reported, and how they make skins available.
 * Achievements and skins are built anew in each run, so the tests create them again after Restart
 * and expect the saved state to attach itself by key. The skin tests go through Start, which
 * restarts the world, supplies a catalogue and returns the manager with its second skin. Recorded
 * events show that a success is reported once and not again on a repeat or in a later run.
 */
using Zephrel;
using Zephrel.Storages;
using Zephrel.User;
using FrameworkSkins = Zephrel.User.SkinManager;

namespace Pelorix.Tests;

public sealed class AchievementsAndSkinsTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void AnAchievementIsAchievedOnceForGood()
    {
        // Repeat evaluates Champion() once, so the same object is tried twice.
        Assert.Equal([true, false], Enumerable.Repeat(Champion(), 2).Select(achievement => achievement.TryAchieving()));
        world.Restart();

        // This is a new object with the same key; its condition is always true, so only the saved
        // state can refuse it.
        Assert.False(Champion().TryAchieving());
        Assert.Equal("""{"isAchieved":true}""", KeyValueStore.Get("__OrvaneAchievement.__Default").GetString("Default_champion"));
        Assert.Equal(["unlock_achievement, achievement_group=Default, achievement_id=Default_champion"], world.Events());
    }

    [Fact]
    public void AChainUnlocksLinkByLinkAcrossRestarts()
    {
        var chain = Chain();
        // Link 1 is still locked and fails, link 0 succeeds and unlocks link 1, and link 2 waits
        // for link 1.
        Assert.Equal([false, true, false], new[] { 1, 0, 2 }.Select(link => chain[link].TryAchieving()));
        world.Restart();

        // Link 0 was achieved in the run before and refuses. Link 1 succeeds and thereby unlocks
        // link 2, which is tried right after it; the order of the query matters.
        Assert.Equal([false, true, true], Chain().Select(link => link.TryAchieving()));
        Assert.Equal(
            """{"isAchieved":true,"isLocked":false}""",
            KeyValueStore.Get("__OrvaneAchievement.chain").GetString("OrderedSteps_A"));

        static List<AchievementSystem.Achievement> Chain()
        {
            // The conditions are always true, so the lock and the saved state alone decide the
            // results.
            var manager = AchievementSystem.OrderedAchievementManager.Get("chain");
            return [.. "ABC".Select(key => manager.MakeNewAchievement($"{key}", "", () => true, "Steps"))];
        }
    }

    [Fact]
    public void DefinitionsUnlockByCountersAndByPayment()
    {
        world.Resources.SetSettings<AchievementManager>("""
            { "achievements": [
              { "$type": "statistic", "type": "TotalGames", "compare": "GreaterThanOrEqualTo", "value": 2 },
              { "$type": "statistic", "type": "BestExtensionParam", "paramName": "kill", "compare": "Greater", "value": 5 },
              { "$type": "paid", "itemName": "hat", "paramName": "gem", "value": 10 } ] }
            """);
        var records = UserDataManager.Instance;
        records.IncrementGamePlayCount(isSuccess: true, 2);
        records.IncrementGamePlayCount(isSuccess: true);
        // The definition asks for "kill", so 9 for "jump" doesn't unlock it although 9 is above 5.
        records.RegisterParameter("jump", 9);
        // Nine gems are one short of the price of 10, so the purchase below fails until one more
        // is earned.
        records.EarnVirtualCoin(records.GetVirtualCoin("gem"), 9);
        Assert.False(AchievementManager.Instance.TryPurchaseAchievement("hat"));
        records.EarnVirtualCoin(records.GetVirtualCoin("gem"), 1);
        Assert.True(AchievementManager.Instance.TryPurchaseAchievement("hat"));
        world.Restart();

        Assert.Equal([true, false, true], AchievementManager.Instance.achievements.Select(definition => definition.IsUnlocked));
        // The part after the first equals sign names the definition: its type, its comparison or
        // item, and its value.
        Assert.Equal(["TotalGames_GTE_2", "ShopItem_hat_gem_10"], world.Events("unlock").Select(line => line.Split('=')[1]));
    }

    [Fact]
    public void OnlyAnAvailableSkinIsSelectedAndItStaysSelected()
    {
        var (skins, crown) = Start(new Catalogue());
        var achievement = Champion();
        // Connecting alone doesn't free the skin; it can be selected once the achievement is won.
        skins.TryConnectAchievementAndSkin(crown, achievement);
        Assert.False(skins.SelectSkin(crown));
        Assert.Equal("Win once", crown.GetAchievementText());

        achievement.TryAchieving();
        Assert.True(skins.ContainsNew());
        // Selecting the chosen skin again still answers true but sends no second event.
        Assert.True(skins.SelectSkin(crown) && skins.SelectSkin(crown));
        Assert.Equal(["skin_change, skin_id=Hat/Crown"], world.Events("skin_change"));

        (skins, crown) = Start(new Catalogue());
        // The saved choice is Crown, but nothing yet shows that it was earned in this run, so Cap
        // stands in. Connecting the achievement, which loads as achieved, brings Crown back.
        Assert.Equal("Cap", skins.GetSelectedSkin("Hat")?.Name);
        skins.TryConnectAchievementAndSkin(crown, Champion());
        Assert.Same(crown, skins.GetSelectedSkin("Hat"));
        Assert.Equal(
            """{"Selected":["Hat/Crown"],"Used":["Hat/Cap","Hat/Crown"]}""", SecurePrefs.LoadEncryptedString("SkinDataKey"));
    }

    [Fact]
    public void ASkinWonAsARewardNeedsNoAchievement()
    {
        var (skins, crown) = Start(new Catalogue(HasRewards: true));
        Assert.True(skins.SelectSkin(crown));
        Assert.Equal("A reward", crown.GetAchievementText());

        (skins, crown) = Start(new Catalogue(HasRewards: true));
        // No connection is needed this time, because the catalogue itself says that the reward is
        // won.
        Assert.Same(crown, skins.GetSelectedSkin("Hat"));
    }

    static AchievementSystem.Achievement Champion() =>
        AchievementSystem.AchievementManager.Get().MakeNewAchievement("champion", "Win once", () => true, "Default");

    (FrameworkSkins Skins, Skin Crown) Start(Catalogue catalogue)
    {
        // The catalogue is provided after the restart and before the first use of Instance, so
        // that the new manager finds it.
        world.Restart();
        world.World.Provide<ISkinCatalogue>(catalogue);
        return (FrameworkSkins.Instance, FrameworkSkins.Instance.GetSkinGroups()[0].Skins[1]);
    }

    sealed record Hat(string Name) : ISkinObject;

    sealed record Catalogue(bool HasRewards = false) : ISkinCatalogue
    {
        public string RewardText => "A reward";

        /// <summary>
        /// Cap has no achievement and is therefore free from the start; Crown carries a wrapper
        /// that a test can connect.
        /// </summary>
        public List<SkinGroup> CreateGroups() =>
        [
            new("Hat",
            [
                new() { Obj = new Hat("Cap") },
                new() { Obj = new Hat("Crown"), Achievement = new AchievementWrapper() },
            ]),
        ];

        public bool IsReward(Skin skin) => HasRewards;

        public bool IsRewardWon(Skin skin) => true;
    }
}
