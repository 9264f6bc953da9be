using Pelorix.Playtest;

namespace Pelorix.Tests;

public class BattleItemTests
{
    [Fact]
    public void ItemsKeepTheirPaceWhenTheMatchIsShortenedUnderARunningClock()
    {
        // The hidden clock is armed for three minutes, and the length of a match is then set to one.
        using var game = GameDriver.AtTitle(
            """{"time_of_one_play_new": 180, "enable_timer_new": false, "enable_battle_item": true, "use_dynamic_time_of_one_play": false}""");
        SettingManager.Instance.timeOfOnePlayNew = 60;
        game.StartMatch();
        GameRuleController.Instance.ChangeAllEnemiesAI(AIInputWrapper.AiType.Stay);

        const float Seconds = 12;
        game.RunSeconds(Seconds);

        var generator = BattleItemGenerator.Instance;
        Assert.InRange(generator.Object.Children.Count, 1, (int)(Seconds / generator.GenerateTimeMin) + 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnItemOnTheArenaIsTakenOnlyInPlay(bool inPlay)
    {
        using var match = new StagedMatch();
        if (!inPlay)
        {
            // Items stay until the next match, and the player rests on the arena meanwhile.
            match.Drown(match.Player);
            match.Game.GoToTitle();
        }

        var generator = BattleItemGenerator.Instance;
        var item = generator.Object.Add(generator.BattleItemList[0]().Object);
        item.Position = match.Player.Object.Position.Flat();
        match.Game.RunFrames(3);

        Assert.Equal(inPlay, !item.IsAlive());
    }
}
