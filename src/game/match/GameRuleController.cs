/// <summary>The rules of one match: who takes part, where they start, who is out and who has won.</summary>
public sealed class GameRuleController : SingletonBehaviour<GameRuleController>
{
    const int EnemyNumWithLevelSetting = 10;
    const int RankSpread = 10;
    const float SpawnScatter = 2;
    const float SecondsUntilRemoval = 2;
    const float RandomFieldReach = 13;

    int nowPlayerCount;

    /// <summary>A participant has been eliminated.</summary>
    public event Action<BallHolderController>? OnDeadPlayer;

    /// <summary>The winner is decided. When it is the player, Success has already been entered.</summary>
    public event Action<BallHolderController>? OnWonPlayer;

    public required int defaultEnemyNum { get; init; }

    /// <summary>The human player's participant.</summary>
    public required BallHolderController Player { get; init; }

    public required Func<BallHolderController> EnemyTemplate { get; init; }

    /// <summary>The number of opponents in the coming match.</summary>
    public int enemyNum { get; set; }

    public int PlayerNum => enemyNum + 1;

    /// <summary>The most participants that a match can have, with the level setting on or off.</summary>
    public int MostPlayerNum => Math.Max(defaultEnemyNum, EnemyNumWithLevelSetting) + 1;

    /// <summary>The participants who are still in the match.</summary>
    public int CurrentPlayerCount => nowPlayerCount;

    /// <summary>The live opponents, in order of creation.</summary>
    public List<BallHolderController> ActiveEnemies { get; } = [];

    /// <summary>How many opponents are heading for the player; they keep the count themselves.</summary>
    public int playerNearAICounter { get; set; }

    /// <summary>The arena's spawn points in this match's order; the first is the player's.</summary>
    public Vector3[] shuffledSpawnPoints { get; private set; } = [];

    public Vector3 SpawnPointForPlayer => shuffledSpawnPoints[0];

    public static float RandomFieldPos => Chance.Game.Range(-RandomFieldReach, RandomFieldReach);

    /// <summary>The handles from which opponents take their names.</summary>
    public static IReadOnlyList<string> nameList => World.Current.Slot<Roster>().Names;

    /// <summary>Takes the number of opponents from the level setting, which arrives late and may change it.</summary>
    public void CheckRankEnemyNum(bool isStart)
    {
        var before = enemyNum;
        enemyNum = SettingManager.Instance.enableLevelSetting ? EnemyNumWithLevelSetting : defaultEnemyNum;
        if (enemyNum != before && !isStart)
        {
            SetUpMatch();
            InGameUI.Instance.ResetUI();
            ResultUI.Instance.ResetUI();
        }
    }

    /// <summary>Counts one elimination, and ends the match if it was the last.</summary>
    public void LosePlayer(BallHolderController loser)
    {
        // An opponent who fell in the last moments of one match may still be sinking when the next begins.
        if (nowPlayerCount < 2 || (loser != Player && !ActiveEnemies.Contains(loser)))
        {
            return;
        }

        nowPlayerCount--;
        if (loser != Player)
        {
            ActiveEnemies.Remove(loser);
            this.DoAfterSeconds(SecondsUntilRemoval, loser.Destroy);
        }

        OnDeadPlayer?.Invoke(loser);
        switch (Player.isDead, ActiveEnemies.Count)
        {
            case (false, 0):
                StateManager.Instance.ShiftTo(StateManager.Success);
                OnWonPlayer?.Invoke(Player);
                break;
            case (false, 2):
                ChangeAllEnemiesAI(AIInputWrapper.AiType.AttackPlayer);
                break;
            case (true, 1):
                ChangeAllEnemiesAI(AIInputWrapper.AiType.Stay);
                OnWonPlayer?.Invoke(ActiveEnemies[0]);
                break;
        }
    }

    public void ChangeAllEnemiesAI(AIInputWrapper.AiType type)
    {
        foreach (var enemy in ActiveEnemies)
        {
            enemy.Object.Require<AIInputWrapper>().ChangeAI(type);
        }
    }

    /// <summary>Removes every opponent, also those who are still sinking and would be woken by the next countdown.</summary>
    public void DeletePlayers()
    {
        foreach (var enemy in Object.GetAllInChildren<BallHolderController>().Union(ActiveEnemies).Except([Player]).ToList())
        {
            enemy.Destroy();
        }

        ActiveEnemies.Clear();
    }

    protected override void OnStart()
    {
        enemyNum = defaultEnemyNum;
        CheckRankEnemyNum(isStart: true);

        StateManager.Back.OnStart.Subscribe(_ => DeletePlayers()).AddTo(this);
        StateManager.Matching.OnStart.Subscribe(_ => SetUpMatch()).AddTo(this);
        StateManager.Matching.OnEnd.Subscribe(_ => PlaceEnemies()).AddTo(this);
        Player.OnDead += OnPlayerDead;

        // The countdown cannot lead to the end of a match, so one that was decided during it ends as play begins.
        StateManager.Game.OnStart.Subscribe(_ => EndIfDecided()).AddTo(this);

        // Opponents play on behind the result screen.
        Observable
            .Merge(StateManager.Game.OnFixedUpdate, StateManager.LosePlayer.OnFixedUpdate, StateManager.Result.OnFixedUpdate)
            .Subscribe(_ => ActiveEnemies.ForEach(static enemy => enemy._FixedUpdate())).AddTo(this);
    }

    void SetUpMatch()
    {
        var settings = SettingManager.Instance;
        if (settings.enableSmallNumberAtFirst)
        {
            enemyNum = (int)Math.Clamp((long)settings.numberOfPeopleAtFirst + ScoreManager.Instance.PlayCount, 1, enemyNum);
        }

        playerNearAICounter = 0;
        while (ActiveEnemies.Count < enemyNum)
        {
            ActiveEnemies.Add(CreateEnemy());
        }

        nowPlayerCount = PlayerNum;
        var spawnPoints = FieldManager.Instance.currentField.SpawnPoints;
        shuffledSpawnPoints = Chance.Game.Shuffled(spawnPoints.Select(point => point.Position));
    }

    BallHolderController CreateEnemy()
    {
        var settings = SettingManager.Instance;
        var enemy = EnemyTemplate();
        Object.Add(enemy.Object.Hidden());
        enemy.Rank = Math.Max(0, ScoreManager.Instance.Rank + Chance.Game.Range(-RankSpread, RankSpread));
        enemy.PlayerName = Chance.Game.Pick(nameList);
        enemy.OnDead += () => LosePlayer(enemy);
        enemy.MoveSensitivityWhenPlayerLose = settings.enemysMoveSensitivityWhenPlayerLose;
        enemy.MoveSensitivityWhenPlayerWin = settings.enemysMoveSensitivityWhenPlayerWin;
        enemy.BlowPowerRateWhenPlayerLose = settings.enemysBlowPowerRateWhenPlayerLose;
        enemy.BlowPowerRateWhenPlayerWin = settings.enemysBlowPowerRateWhenPlayerWin;
        enemy.Body.UsesGravity = false;
        SkinManager.Instance.GetRandomSkin(enemy.Rank).RegisterController(enemy);
        return enemy;
    }

    void PlaceEnemies()
    {
        Log.Info("AI setting");
        for (var i = 0; i < ActiveEnemies.Count; i++)
        {
            var enemy = ActiveEnemies[i];
            var spawn = shuffledSpawnPoints[(i + 1) % shuffledSpawnPoints.Length];
            var scatter = Chance.Game.InsideUnitCircle() * SpawnScatter;
            enemy.Object.SetParent(Object);
            enemy.initAttitude(
                new Vector3(spawn.X + scatter.X, 0, spawn.Z + scatter.Y), Rotations.FromYaw(Chance.Game.Range(0f, 360f)));
            enemy.Object.Active = true;
            enemy.Body.UsesGravity = true;
            enemy.SetSnowBall();
        }

        ChangeAllEnemiesAI(enemyNum == 1 ? AIInputWrapper.AiType.AttackPlayer : AIInputWrapper.AiType.Random);
    }

    void EndIfDecided()
    {
        if (Player.isDead)
        {
            StateManager.Instance.ShiftTo(StateManager.LosePlayer);
        }
        else if (ActiveEnemies.Count == 0)
        {
            StateManager.Instance.ShiftTo(StateManager.Success);
            OnWonPlayer?.Invoke(Player);
        }
    }

    void OnPlayerDead()
    {
        // A winner may still slide off the ice.
        if (ActiveEnemies.Count == 0)
        {
            return;
        }

        LosePlayer(Player);
        StateManager.Instance.ShiftTo(StateManager.LosePlayer);
        ChangeAllEnemiesAI(AIInputWrapper.AiType.RandomWalk);
    }

    sealed class Roster
    {
        public string[] Names { get; } = (Resources.ReadText("tables/roster.txt") ?? "")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
    }
}
