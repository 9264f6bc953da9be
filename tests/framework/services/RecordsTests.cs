/*
 * Covers the player's lasting records: login days, scores, coins, stages, ad revenue and the
 * conditions that read them. The tests act through the managers' shared instances and read back
 * values, stored text and the analytics events that TestWorld gathers. A Restart between writing
 * and reading makes a test depend on what was stored and not on what a manager still holds in
 * memory.
 */
using Zephrel;
using Zephrel.Analytics;
using Zephrel.Conditions;
using Zephrel.StageSystem;
using Zephrel.User;

namespace Pelorix.Tests;

public sealed class RecordsTests : IDisposable
{
    readonly TestWorld world = new();

    /// <summary>
    /// Looked up at each use and not kept in a field, so a test does not go on with an instance
    /// fetched before a Restart.
    /// </summary>
    static UserDataManager Records => UserDataManager.Instance;

    static StageScoreManager Stages => StageScoreManager.Default;

    public void Dispose() => world.Dispose();

    [Fact]
    public void StartsCountCalendarDaysAndStreaks()
    {
        // The clock starts at noon.
        (int Hours, bool IsNew, int Total, int Streak)[] starts =
            [(0, true, 1, 1), (11, false, 1, 1), (2, true, 2, 2), (60, true, 3, 1), (1, false, 3, 1), (-30, false, 3, 1)];
        // The starts fall on day 1 at 12:00 and 23:00, day 2 at 01:00, day 4 at 13:00 and 14:00,
        // then back on day 3 at 08:00. Skipping day 3 resets the streak to 1, and a clock set back
        // counts no new day.
        foreach (var start in starts)
        {
            world.Restart(() => world.Clock.Advance(TimeSpan.FromHours(start.Hours)));
            RuntimeInitializer.InitializeBeforeSceneLoad();

            // Hours is compared with itself only to show which row failed.
            Assert.Equal(
                start,
                (start.Hours, RuntimeInitializer.IsNewLogin, Records.GetTotalLoginDays(), Records.GetContinuousLoginDays()));
        }

        Assert.Equal(["daily_activation_003", "daily_activation_001"], world.Events("daily"));
    }

    [Fact]
    public void TheRecordIsStoredInItsFixedFormAndComesBack()
    {
        // Only a strictly better score is a new best, so the second 25 gives false. The continue
        // count of -2 is taken as 0, which leaves TotalContinues at 1.
        Assert.Equal([true, false], [Records.RegisterScore(25, -2), Records.RegisterScore(25, 1)]);
        Assert.Equal([true, false, true], new[] { 4, 4, 3 }.Select(lap => Records.RegisterParameter("Lap", lap, BestIs.Least)));
        Records.EarnVirtualCoin(Records.GetVirtualCoin("gem"), 5);
        world.Restart();

        var gems = Records.GetVirtualCoin("gem");
        // Spending more than the balance of 5 is refused and sends no event. Spending exactly 5
        // empties current but leaves accumulation as it was.
        Assert.Equal([false, true], [Records.SpendVirtualCoin(gems, 6), Records.SpendVirtualCoin(gems, 5)]);
        // The comparison is of exact text, so key order and number format matter to saves already
        // on disk. Lap totals 4 + 4 + 3 = 11. FirstInstallTime is the same noon as
        // firstLongDateString, in Unix seconds. Login days stay 0 because Restart alone does not
        // count a start.
        Assert.Equal(
            """
            {"TotalGames":2,"TotalClearedGames":0,"TotalLoginDays":0,"ContinuousLoginDays":0,
            "firstLongDateString":"20260115120000","lastLongDateString":"00010101000000",
            "TotalSessions":0,"BestScore":25,"TotalScore":50,"TotalContinues":1,
            "FirstInstallVersion":"1.0.0","FirstInstallTime":"1768478400","ExtensionValueKeys":["Lap"],
            "ExtensionValues":[{"Best":3,"Total":11}],"VirtualCoins":[{"key":"gem","accumulation":5,"current":0}]}
            """.ReplaceLineEndings(""),
            SecurePrefs.LoadEncryptedString("UserData"));
        Assert.Equal("post_score, score=25, score_group=20~30, continue_count=0", world.Events("post_score")[0]);
        Assert.Equal(["virtualcoin_consume, virtualcoin_id=gem, quantity=-5"], world.Events("virtualcoin_consume"));
    }

    [Fact]
    public void AStageCountsEachPlayOnceAndReportsItsCourse()
    {
        Stages.StartStage(150);
        Stages.Fail(150);
        Assert.True(Stages.Success(150, 12, 1));
        Assert.Equal(
            [
                "stage_first_start, level_name=Normal:000150",
                "stage_end, level_name=Normal:000150, success=False",
                "stage_first_end, level_name=Normal:000150, failure_count=1",
                "stage_end, level_name=Normal:000150, success=True",
                "post_score, level_name=Normal:000150, score=12, continue_count=1",
                "stage_clear_001",
            ],
            world.Events());

        Assert.False(Stages.Success(150, 12));
        // False even though this is the first clear of stage 4.
        Assert.False(Stages.Success(4, 9));
        world.Restart();

        // One failure and two successes make three plays of stage 150, scoring 0 + 12 + 12. Stage
        // 4 adds the fourth game and third clear to the overall totals, while the current games
        // start again from 0.
        Assert.True(Stages.GetScoreSet(150) is { playCount: 3, clearCount: 2, bestScore: 12, totalScore: 24 });
        Assert.Equal((4, 150, 9), (Stages.LastClearStageID, Stages.MaxClearStageID, Stages.GetBestScore(4)));
        Assert.Equal((4, 3, 0), (Records.GetTotalGames(), Records.GetTotalClearedGames(), Records.GetCurrentGames()));
        Assert.True(world.World.Data.Exists("ObjectStorage/Normal.Normal.Til100"));
    }

    [Fact]
    public void ErasingThePreferencesKeepsTheRecordsOfManagersNotYetUsed()
    {
        Records.IncrementGamePlayCount(isSuccess: true, 3);
        SecurePrefs.SaveEncryptedInt("mission", 1);
        world.Restart();

        // Runs straight after a restart, before this test touches a manager again. The second
        // restart then makes the total come from storage.
        SecurePrefs.DeleteExceptSettings();
        world.Restart();

        Assert.Equal(3, Records.GetTotalGames());
        Assert.False(SecurePrefs.HasEncryptedKey("mission"));
    }

    [Fact]
    public void EachRevenueThresholdIsReportedOnce()
    {
        File.WriteAllText(
            Path.Combine(world.DataPath, "remote-config.json"), """{"zp_iaa_report_thresholds":"1, 0.5, word, -2, 1"}""");
        // The USD amounts add up to 550,001 micros, whatever the case of the code. That passes 0.5
        // at the third step, and the fourth must not report it again despite the restart. The JPY
        // amount is left out; counted in, it would have passed 1 as well.
        foreach (var (micros, currency) in new[] { (300_000, "USD"), (900_000, "JPY"), (250_000, "usd"), (1, "USD") })
        {
            world.Restart();
            AnalyticsManager.Instance.Activate(true);
            RevenueTracker.Instance.Init();
            world.RunSeconds(1);
            RevenueTracker.Instance.AddRevenue(RevenueTracker.RevenueType.RewardedAd, micros, currency);
        }

        // The setting is sorted and stripped of the repeat, the word and the negative number.
        Assert.Equal([0.5f, 1], RevenueTracker.Instance.ThresholdsToReport);
        Assert.Equal(550_001, RevenueTracker.Instance.TotalAdRevenue);
        Assert.Single(world.Events("ac_iaa"));
        Assert.Single(world.Events("iaa_err"));
    }

    [Fact]
    public void GatesReadTheRecordsAfresh()
    {
        // The play count condition holds at 3 and fails at 4, and the install interval holds only
        // at the start. So the gate opens once 60 seconds have passed and closes with the fourth
        // play. The null must not block it, and the negative probability never helps.
        var gate = ConditionFactory.All(
            ConditionFactory.PlayCountFromInstall(3),
            null,
            ConditionFactory.Any(
                ConditionFactory.Probability(-0.2f), ConditionFactory.Not(ConditionFactory.IntervalFromInstall(60))));
        Records.IncrementGamePlayCount(isSuccess: false, 3);
        Assert.False(gate.IsSatisfied());

        world.Clock.Advance(TimeSpan.FromSeconds(61));
        Assert.True(gate.IsSatisfied());

        Records.IncrementGamePlayCount(isSuccess: false);
        Assert.False(gate.IsSatisfied());

        var interstitials = DefaultConditionFactory.CreateDefaultConditionToShowInterstitalAds();
        Assert.True(interstitials.IsSatisfied());
        Assert.Equal("[AllCondition([IntervalCondition>=10.00s],[IntervalCondition>=10.00s])]", interstitials.ToString());
    }
}
