/*
 * Plays careers with special items and checks what the player meets, buys and carries from one
 * match into the next. EffectWatch does the observing: it subscribes to the game and result
 * states, notices each use by the manager's use count, and records how long effects last and which
 * one was cut off. It takes its baselines when constructed, so a new one is made after a restart.
 */
using Pelorix.Playtest;
using ItemType = BaseSpecialItem.Type;

namespace Pelorix.Tests;

/// <summary>Careers with the special items, through the real screens.</summary>
public class ItemCareerTests
{
    /// <summary>
    /// The loop stops as soon as three items have been met; reaching this limit without them fails
    /// the assertion that follows.
    /// </summary>
    const int MostMatchesToMeetEveryItem = 14;

    static SpecialItemManager Manager => SpecialItemManager.Instance;
    static BallHolderController Player => GameDriver.Player;

    [Fact]
    public void APlayerMeetsEveryItemBuysALongerOneAndNothingOutlastsItsMatch()
    {
        using var game = new GameDriver(new GameSetup { RemoteConfig = Repository.Config("items") });
        game.GoToTitle();
        var watch = new EffectWatch(game);
        var career = new Career(game, Skill.Expert);
        for (var match = 0; match < MostMatchesToMeetEveryItem && watch.Met.Count < 3; match++)
        {
            career.PlayMatch();
        }

        // Order sorts by enum value, so the expected items are listed in that order.
        Assert.Equal([ItemType.SpeedUp, ItemType.EagleEye, ItemType.FlameThrower], watch.Met.Order());
        Assert.True(ScoreManager.Instance.CoinCount > 0);
        game.BuyUpgrade(ItemType.SpeedUp);

        game.Restart();
        game.GoToTitle();
        // The new watch starts with no durations, so those found below were measured after the
        // upgrade.
        watch = new EffectWatch(game);
        var speedUp = Manager.GetItemTemplate(ItemType.SpeedUp);
        Assert.Equal(2, Manager.GetItemInfo(ItemType.SpeedUp).Level);
        game.StartMatchWith(ItemType.SpeedUp);
        career.PlayOut();
        game.GoToTitle();
        // Level 2 uses the second entry of Times, at index 1. Durations are rounded to a tenth,
        // which lets the two be compared exactly.
        Assert.Contains(speedUp.Times[1], watch.Durations);
        Assert.True(speedUp.Times[1] > speedUp.Times[0]);

        foreach (var type in (ItemType[])[ItemType.SpeedUp, ItemType.FlameThrower, ItemType.EagleEye])
        {
            game.StartMatchWith(type);
            game.RunFrames(2);
            Assert.True(watch.IsRunning(type), $"The {type} runs from the start.");
            career.PlayOut();
            game.GoToTitle();

            // Taken as a match ends, an item at its top level still runs when the result is left.
            game.FinishMatchIn(2);
            // The item is handed straight to the manager, with its object switched off, so the
            // effect starts just before the match ends. The level equals the number of times,
            // which selects the last entry.
            var late = Manager.GetItem(type);
            late.Object.Active = false;
            Manager.OnGetItem(late, Player, level: late.Times.Length);
            game.GoToTitle();
            // This was recorded as the result state ended, on the way to the title.
            Assert.Equal(type, watch.LeftWhileRunning);

            // A match begun without an item must show no trace of the one that was cut off.
            game.StartMatch();
            game.RunFrames(3);
            watch.AssertClean();
            career.PlayOut();
            game.GoToTitle();
        }
    }

    [Fact]
    public void EverythingAtOncePlaysThroughWithUpgrades()
    {
        using var game = new GameDriver(new GameSetup { RemoteConfig = Repository.Config("everything"), Seed = 3 });
        game.GoToTitle();
        var career = new Career(game, Skill.Expert);
        var reports = Enumerable.Range(0, 6).Select(_ => career.PlayMatch()).ToList();
        // Adding the exact price makes the upgrade affordable whatever the six matches earned.
        ScoreManager.Instance.AddCoinWithSave(Manager.GetItemTemplate(ItemType.EagleEye).Prices[0]);
        game.BuyUpgrade(ItemType.EagleEye);
        reports.Add(career.PlayMatch());

        Assert.All(reports, report => Assert.InRange(report.Place, 1, GameRuleController.Instance.PlayerNum));
        Assert.Equal(2, Manager.GetItemInfo(ItemType.EagleEye).Level);
        Assert.True(Manager.TotalItemUseCount > 0);
    }

    /// <summary>Follows the player's items: which came, how long each lasted, and what is left of them between matches.</summary>
    sealed class EffectWatch
    {
        /// <summary>
        /// The field of view set for play, against which the zoom of EagleEye is measured.
        /// </summary>
        readonly float gameView;
        readonly List<float> durations = [];
        ItemType? running;
        float since;
        /// <summary>
        /// The use count last seen; a difference means that an item has just been used.
        /// </summary>
        int uses;
        SceneObject? shield;

        public EffectWatch(GameDriver game)
        {
            gameView = game.Find<CameraState>().InGameSetting.FieldOfView;
            uses = Manager.TotalItemUseCount;
            StateManager.Game.OnUpdate.Subscribe(_ => Follow());
            StateManager.Result.OnEnd.Subscribe(_ =>
            {
                shield = Player.Object.GetInChildren<ShieldParent>()?.Object;
                // The cast to a nullable type makes an empty search give null instead of the
                // enum's default value.
                LeftWhileRunning = Enum.GetValues<ItemType>().Where(IsRunning).Cast<ItemType?>().FirstOrDefault();
                // An effect cut off by the end of its match must not be recorded as a duration.
                running = null;
            });
            StateManager.Game.OnStart.Subscribe(_ => Assert.True(shield is null || shield.IsAlive(), "The battle shield stays."));
        }

        public HashSet<ItemType> Met { get; } = [];

        /// <summary>The item whose effect still ran when the last result was left.</summary>
        public ItemType? LeftWhileRunning { get; private set; }

        /// <summary>The seconds that each effect lasted, of those that ended within their match, to a tenth.</summary>
        public List<float> Durations => [.. durations.Select(seconds => MathF.Round(seconds * 10) / 10)];

        /// <summary>
        /// Effects are recognised by what they do to the player or the camera, independently of
        /// what the manager reports.
        /// </summary>
        public bool IsRunning(ItemType type) => type switch
        {
            ItemType.SpeedUp => Player.BoostMoveSpeed > 1.5f,
            ItemType.FlameThrower => Player.Object.GetInChildren<FlameThrower>() is not null,
            ItemType.EagleEye => Camera.Main!.FieldOfView > gameView + 1,
            _ => false,
        };

        public void AssertClean()
        {
            Assert.Equal(1, Player.BoostMoveSpeed);
            Assert.True(Player.CanMakeBall && Player.heldBall is not null && Player.Object.GetInChildren<FlameThrower>() is null);
            Assert.Equal(gameView, Camera.Main!.FieldOfView);
            // With no item in use, the manager holds -1.
            Assert.Equal(-1, Manager.UseItemType);
            Assert.False(Manager.timer.Object.Active);
        }

        /// <summary>
        /// Runs on each game update. Comparing counts and not types also catches the same item used
        /// twice in a row. A use noticed at 20 s whose effect is gone at 26 s adds 6; if another
        /// item is used before that, the first adds nothing.
        /// </summary>
        void Follow()
        {
            if (Manager.TotalItemUseCount != uses)
            {
                uses = Manager.TotalItemUseCount;
                running = (ItemType)Manager.UseItemType;
                since = Time.Now;
                Met.Add(running.Value);
            }
            else if (running is { } type && !IsRunning(type))
            {
                durations.Add(Time.Now - since);
                running = null;
            }
        }
    }
}
