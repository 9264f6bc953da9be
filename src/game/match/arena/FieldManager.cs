using Zephrel.User;

/// <summary>Chooses each match's arena, wears it away during play, and knows where there is still ice to stand on.</summary>
public sealed class FieldManager : SingletonBehaviour<FieldManager>
{
    // Without the level switches only the first arenas are used; with them, the first matches go to the last ones.
    const int ClassicArenas = 4;
    const int OpeningMatches = 3;

    // The flamethrower is always introduced on the same arena.
    const int UsesBeforeFlameThrower = 2;
    const int FlameThrowerArena = 2;

    public required IReadOnlyList<Field> stages { get; init; }
    public required GuardWall GuardWallForBeginner { get; init; }

    /// <summary>The arena of the coming or running match.</summary>
    public Field currentField
    {
        get => field ?? stages[0];
        private set;
    }

    /// <summary>The match time in seconds, as it stood when the arena was chosen.</summary>
    public float TimeofOnePlay { get; private set; } = 40;

    /// <summary>Until the first victory, a wall keeps the player on the ice while it wears down.</summary>
    static bool IsGuarded => SettingManager.Instance.guardWallForBeginner && UserDataManager.Instance.GetTotalClearedGames() == 0;

    /// <summary>Whether there is intact ice within a unit above or below the point.</summary>
    public static bool HasIceAt(Vector3 point) => Physics.Raycast(point + Vector3.UnitY, -Vector3.UnitY, 2, Layers.IntactIce);

    /// <summary>Chooses the next match's arena and makes it whole.</summary>
    public void Init()
    {
        currentField.Object.Active = false;
        currentField = stages[IsGuarded ? 0 : ChooseArena()];
        TimeofOnePlay = SettingManager.Instance.timeOfOnePlayNew;
        GuardWallForBeginner.Object.Active = IsGuarded;
        currentField.Reset();
        currentField.Object.Active = true;
    }

    /// <summary>One frame of play.</summary>
    public void UpdateStatus()
    {
        var settings = SettingManager.Instance;
        if ((settings.enableDailyMissionSecond && RankGauge.Instance.Object.Active)
            || (settings.enableHalftimeNew && InGameUI.Instance.IsHalfTimeBefore10Second))
        {
            return;
        }

        if (currentField.IsBreak && settings.enableBreakField && !IsGuarded)
        {
            currentField.UpdateStatusForBreak();
        }
        else
        {
            currentField.UpdateStatus();
        }

        // Once the ice can wear no further, only its edge is left to decide a match in which no blow clears the wall.
        if (IsGuarded && currentField.IsFullyShrunk)
        {
            GuardWallForBeginner.Object.Active = false;
        }
    }

    /// <summary>The nearest spawn point on intact ice, or else the middle of the arena.</summary>
    public Vector3 GetSafeArea(Vector3 position)
    {
        var (nearest, nearestDistance) = (Vector3.Zero, float.PositiveInfinity);
        foreach (var point in currentField.SpawnPoints)
        {
            var distance = Vector3.Distance(point.Position, position);
            if (distance < nearestDistance && HasIceAt(point.Position))
            {
                (nearest, nearestDistance) = (point.Position, distance);
            }
        }

        return nearest;
    }

    protected override void AwakeValidly()
    {
        foreach (var stage in stages)
        {
            stage.Init();
            stage.Object.Active = false;
        }

        Init();

        // The remote switches arrive during Init, after the first choice.
        StateManager.Init.OnEnd.Merge(StateManager.Back.OnEnd).Subscribe(_ => Init()).AddTo(this);
        StateManager.Game.OnUpdate.Subscribe(_ => UpdateStatus()).AddTo(this);
    }

    int ChooseArena()
    {
        if (SpecialItemManager.Instance.TotalItemUseCount == UsesBeforeFlameThrower)
        {
            return FlameThrowerArena;
        }

        var settings = SettingManager.Instance;
        var playCount = ScoreManager.Instance.PlayCount;
        var arena = playCount % stages.Count;
        if (settings.enableLevelSetting || settings.enableDailyMissionSecond)
        {
            return playCount < OpeningMatches ? arena + OpeningMatches : arena;
        }

        return arena < ClassicArenas ? arena : Chance.Game.Range(0, ClassicArenas);
    }
}
