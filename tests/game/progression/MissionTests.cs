/*
 * Checks how daily missions are handed out, fed by matches, paid and stored. The tests play
 * through StagedMatch, move the clock by restarting a number of days later, and compare the three
 * slots with the shipped lists. Progress and payment are separate steps: matches raise the values,
 * and CheckComplete pays.
 */
namespace Pelorix.Tests;

public sealed class MissionTests : IDisposable
{
    static readonly TimeSpan Day = TimeSpan.FromDays(1);
    static readonly MissionLists Lists = MissionLists.Shipped;

    readonly StagedMatch match = new();

    static MissionManager Missions => MissionManager.Instance;
    static MissionObject[] Held => [.. Missions.MissionList.Select(slot => slot.missionObject)];
    static int[] Progress => [.. Missions.MissionList.Select(slot => slot.value)];

    public void Dispose() => match.Dispose();

    [Fact]
    public void ThreeFixedDaysGiveWayToThePool()
    {
        Assert.Equal(Lists.Day1, Held);

        ScoreManager.Instance.AddRewardExp(2000);
        match.Restart(5 * Day);
        // Five days have passed, yet the second list comes next, so missed days skip nothing. With
        // 2000 Exp earned, the third slot holds entry 3 instead of entry 2.
        Assert.Equal([Lists.Day2[0], Lists.Day2[1], Lists.Day2[3]], Held);

        match.Restart(Day);
        Assert.Equal(Lists.Day3, Held);

        match.Restart(Day);
        var drawn = Held;
        // Intersect drops duplicates, so 3 means that all drawn missions differ and come from the
        // pool.
        Assert.Equal(3, drawn.Intersect(Lists.Pool).Count());
        match.Restart();
        Assert.Equal(drawn, Held);
    }

    [Fact]
    public void MatchesFeedTheMissionsAndEachPaysOnce()
    {
        match.KnockOff(3);
        match.LoseInPlace(2);
        Assert.Equal([1, 3, 0], Progress);
        Assert.Equal(1, Missions.CheckComplete());
        Assert.Equal(Lists.Day1[1].rewardScore, ScoreManager.Instance.Exp);
        Missions.CheckResetMission();

        match.Restart();
        Assert.Equal([1, 3, 0], Progress);
        // The finished mission keeps its value of 3 after the restart but must not pay again.
        Assert.Equal(0, Missions.CheckComplete());

        match.Game.Clock.Advance(Day);
        Missions.CheckResetMission();
        // The new day clears the finished slot, while the first keeps its progress of 1.
        Assert.Equal([1, 0, 0], Progress);
    }

    [Fact]
    public void ABigBallMissionStaysCompleteAndPaysOnce()
    {
        match.Restart(Day);
        // The first ball completes the mission, the second is too small to, and the third would
        // again. IsComplete is false only before the first CheckComplete, which is what marks it.
        foreach (var (size, wasPaidBefore) in new[] { (2.5f, false), (0.6f, true), (2.5f, true) })
        {
            match.Begin();
            match.SizeBall(match.Player, size);
            match.Game.RunFrames();
            match.LoseInPlace(9);
            var wasComplete = Missions.MissionList[1].IsComplete;
            Missions.CheckComplete();
            Assert.Equal((wasPaidBefore, true), (wasComplete, Missions.MissionList[1].IsComplete));
            match.Leave();
        }
    }

    [Fact]
    public void ASkipPaysAndItsPoolMissionSurvivesARestart()
    {
        Missions.RewardResetMission(1);
        var drawn = Held[1];
        match.Restart();

        Assert.Equal(Lists.Day1[1].rewardScore, ScoreManager.Instance.Exp);
        Assert.Equal([Lists.Day1[0], drawn, Lists.Day1[2]], Held);
        // The key is a position in the pool, and the first SlotCount positions are not drawn for a
        // skip.
        Assert.InRange(Missions.MissionList[1].key, MissionManager.SlotCount, Lists.Pool.Length - 1);
    }

    [Fact]
    public void AStoredPositionOutsideItsListGetsANewMission()
    {
        // Position 99 lies beyond the list, so the restart must replace it instead of indexing
        // with it.
        MissionPrefs.SaveMissionObjectIndex(0, 99);
        match.Restart();
        Assert.Equal(Lists.Day1, Held);
    }
}
