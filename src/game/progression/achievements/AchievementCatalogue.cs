/*
 * Builds the rows from which SnowballAchievement creates the achievements. Each row pairs a
 * trigger with a condition that is tested when the trigger fires, and adds a ratio and a text for
 * the progress display. The helper methods cover the kinds of goal, most of them through Goal or
 * ReachRank, and the chained Only calls narrow a row by the remote switches. Numbers are read
 * afresh inside the lambdas, but descriptions are translated and statistics' streams fetched while
 * the rows are built, so the score, state and rank singletons must be usable by then.
 */
using Zephrel.User;

/// <summary>What earns each skin, how its progress reads, and when it is checked.</summary>
static class AchievementCatalogue
{
    static ScoreManager Score => ScoreManager.Instance;
    static UserDataManager Records => UserDataManager.Instance;

    /// <summary>
    /// A row's key is also the name of the skin that it unlocks, unless SkinName says otherwise, as
    /// for x3Snowball. Changing a key therefore breaks the link to its skin. The two parameters
    /// bring in events that no statistic records.
    /// </summary>
    public static AchievementEntry[] Entries(Observable<Unit> ninjaFound, Observable<Unit> tournamentPrizeGiven) =>
    [
        FirstWin().OnlyWithoutDailyMissions(),
        FirstPlaces(10).OnlyWithoutDailyMissions(),
        FirstPlaces(30),
        FirstPlaces(50),
        FirstPlaces(100),
        FirstPlaces(200),
        Feat("findHiddenButton", "skin.findNinja", ninjaFound).OnlyWithoutLevelSetting(),
        KillsInOneMatch(4).OnlyWithoutDailyMissions().OnlyWithoutLevelSetting(),
        KillsInOneMatch(6).OnlyWithoutDailyMissions().OnlyWithoutLevelSetting(),
        BlowDistance(10000),
        Kills(50),
        Kills(100),
        Kills(300),
        Kills(1000),
        Logins("loginTommorow", LangLocalizer.Loc("skin.logintomorrow"), 1, () => Records.GetTotalLoginDays() - 1),
        Logins("loginContinue7", Text("skin.logincontinue", 7), 7, () => Records.GetContinuousLoginDays()),
        SubRank("Rank1Silver", 1),
        SubRank("Rank1Silver1", 2).OnlyWithDailyMissions(),
        SubRank("Rank1Silver2", 3).OnlyWithDailyMissions(),
        SubRank("Rank1Silver3", 4).OnlyWithDailyMissions(),
        SubRank("Rank1Silver4", 5).OnlyWithDailyMissions(),
        SubRank("Rank2Gold", 6),
        SubRank("Rank2Gold1", 7).OnlyWithDailyMissions(),
        SubRank("Rank2Gold2", 8).OnlyWithDailyMissions(),
        SubRank("Rank2Gold3", 9).OnlyWithDailyMissions(),
        SubRank("Rank2Gold4", 10).OnlyWithDailyMissions(),
        Tier("Rank3Diamond", "diamond", 18),
        Tier("Rank4Expert", "expert", 24),
        Tier("Rank5Master", "master", 30),
        MythicStep("Rank6Legend", 45),
        MythicStep("Rank6Legend2", 55),
        MythicStep("Rank6Legend3", 85),
        RunLength(100).OnlyWithoutDailyMissions().OnlyWithoutLevelSetting(),
        RunLength(1000).OnlyWithoutDailyMissions(),
        RunLength(10000),
        BallSize("x3Snowball", 3).OnlyWithoutDailyMissions().OnlyWithoutLevelSetting() with { SkinName = "x2Snowball" },
        BallSize("x4Snowball", 6).OnlyWithoutDailyMissions(),
        Feat("tournament1_santa", "skin.tournamentvictory", tournamentPrizeGiven),
    ];

    static string Text(string textKey, int number) => LangLocalizer.Loc(textKey, $"{number}");

    /// <summary>
    /// For goals where one number serves both the test and the progress. The ratio is not capped:
    /// 60 of 50 gives 1.2. The value is a float, so whole-number statistics divide without being
    /// cut to 0.
    /// </summary>
    static AchievementEntry Goal<T>(
        string key, string description, int target, Observable<T> changes, Func<float> value, Func<string> ratioText) =>
        new(key, description, () => value() >= target, changes.AsUnitObservable(), () => value() / target, ratioText);

    /// <summary>
    /// The event is itself the proof, so the condition is simply true. No progress is tracked, and
    /// the ratio and text stay at 0 and "0/1".
    /// </summary>
    static AchievementEntry Feat(string key, string textKey, Observable<Unit> done) =>
        new(key, LangLocalizer.Loc(textKey), () => true, done, () => 0, () => "0/1");

    /// <summary>
    /// The win is the trigger, so the condition needs no count. The level setting is read when the
    /// delayed event arrives, and the row stays in the catalogue either way, unlike one marked
    /// OnlyWithoutLevelSetting.
    /// </summary>
    static AchievementEntry FirstWin() => new(
        "champion", LangLocalizer.Loc("skin.firstplace"), () => true,
        StateManager.Success.OnStart.DelayFrame(2).Where(_ => !SettingManager.Instance.enableLevelSetting),
        () => Score.TopCount, () => $"{Score.TopCount} / 1");

    static AchievementEntry FirstPlaces(int count) => Goal(
        $"champTotal{count}", Text("skin.firstplaceNtimes", count), count, Score.OnUpdateTopCount,
        () => Score.TopCount, () => $"{Score.TopCount} / {count}");

    /// <summary>
    /// The condition looks at the running match but the progress at the best one. With a best of 3
    /// and 1 knockout so far, the row for 4 shows 3/4 while the condition compares 1 with 4. The
    /// cast keeps 3 / 4 at 0.75 instead of 0.
    /// </summary>
    static AchievementEntry KillsInOneMatch(int count) => new(
        $"Kill{count}In1Game", Text("skin.killperonegame", count), () => Score.KillPerOneGame >= count,
        Score.OnUpdateKillPerOneGame.AsUnitObservable(),
        () => (float)Score.MaxKillPer1Game / count, () => $"{Score.MaxKillPer1Game}/{count}");

    static AchievementEntry Kills(int count) => Goal(
        $"KillTotal{count}", Text("skin.killtotalN", count), count, Score.OnUpdateTotalKill,
        () => Score.TotalKillCount, () => $"{Score.TotalKillCount}/{count}");

    static AchievementEntry BlowDistance(int metres) => Goal(
        $"BlowDistanceTotal{metres}", Text("skin.blowtotal", metres), metres, Score.OnUpdateTotalBlowDistance,
        () => Score.TotalBlowDistance, () => $"{Score.TotalBlowDistance:0.0}/{metres}");

    static AchievementEntry RunLength(int metres) => Goal(
        $"run{metres}m", Text("skin.runNm", metres), metres, Score.OnUpdateRunLength,
        () => Score.TotalRunLength, () => $"{Score.TotalRunLength:0.0}/{metres}");

    /// <summary>
    /// Checked once start-up ends. The caller chooses what to count: loginTommorow passes the total
    /// days less one, so the first day reads 0/1 and the second meets the goal.
    /// </summary>
    static AchievementEntry Logins(string key, string description, int days, Func<int> count) =>
        Goal(key, description, days, StateManager.Init.OnEnd, () => count(), () => $"{count()}/{days}");

    /// <summary>
    /// The text is rounded down, so that it never claims a goal not yet reached: 2.97 becomes 29.7,
    /// then 29, then "2.9", where plain formatting would show "3.0".
    /// </summary>
    static AchievementEntry BallSize(string key, int times) => new(
        key, Text("skin.snowballNtimesbigger", times), () => Score.MaxSnowballSizeRate >= times,
        Score.OnUpdateMaxSnowballSizeRate.AsUnitObservable(),
        () => Score.BestSnowballSizeRate / times, () => $"Best {MathF.Floor(Score.BestSnowballSizeRate * 10) / 10:0.0}");

    /// <summary>
    /// The name shown is made from the same number that the condition tests, so the two cannot
    /// drift apart.
    /// </summary>
    static AchievementEntry SubRank(string key, int rank) =>
        ReachRank(key, LangLocalizer.Loc("skin.achieverank", RankIcons.Instance.MakeRankName(rank)), rank);

    /// <summary>
    /// Here the tier's name and its rank are given separately, and the catalogue has to keep them
    /// in step.
    /// </summary>
    static AchievementEntry Tier(string key, string tier, int rank) =>
        ReachRank(key, LangLocalizer.Loc("skin.achieverank", RankIcons.Instance.LocalizedRankName(tier)), rank);

    /// <summary>
    /// Names both the tier and the step within it, since several of these rows can fall in one tier
    /// and would otherwise read alike.
    /// </summary>
    static AchievementEntry MythicStep(string key, int rank)
    {
        var icons = RankIcons.Instance;
        string tier = icons.LocalizedRankName(rank), step = icons.PartialRankFromRank(rank);
        return ReachRank(key, LangLocalizer.Loc("skin.achieveranksub", tier, step), rank);
    }

    // The unlock waits for the gauge, so that it comes with the rank-up on screen. The gauge's rank is 0 after a
    // restart, so the progress reads the real one.
    static AchievementEntry ReachRank(string key, string description, int rank) => new(
        key, description, () => Score.RankGauge >= rank, Score.OnUpdateRankGauge.AsUnitObservable(),
        () => (float)Score.Rank / rank, () => $"{Score.Rank}/{rank}");
}
