/// <summary>Drops battle items on the arena, at intervals that lengthen as the match goes on.</summary>
public sealed class BattleItemGenerator : SingletonBehaviour<BattleItemGenerator>
{
    const float SlowingPerSecondPlayed = 0.2f;
    const float DropReach = 50;
    const float ItemScale = 1.5f;
    const float GrowSeconds = 0.5f;

    float timer;
    float targetTime;

    public required IReadOnlyList<Func<BattleItemBase>> BattleItemList { get; init; }
    public required Func<ShieldParent> ShieldEffectTemplate { get; init; }

    /// <summary>The bounds of the random part of the interval, in seconds.</summary>
    public required float GenerateTimeMin { get; init; }

    public required float GenerateTimeMax { get; init; }

    // The clock may have been armed for a longer match than the one now set, which is no time played.
    public float GetTargetTime() => Chance.Game.Range(GenerateTimeMin, GenerateTimeMax)
        + SlowingPerSecondPlayed * Math.Max(0, SettingManager.Instance.timeOfOnePlayNew - InGameUI.Instance.TimerSeconds);

    protected override void OnStart()
    {
        targetTime = GetTargetTime();
        StateManager.Matching.OnStart.Subscribe(_ => Clear()).AddTo(this);
    }

    protected override void OnFrame()
    {
        if (!SettingManager.Instance.enableBattleItem || TitleUI.Instance.Object.Active || CountDownUI.Instance.Object.Active)
        {
            return;
        }

        timer += Time.Delta;
        if (timer > targetTime)
        {
            timer -= targetTime;
            targetTime = GetTargetTime();
            Drop();
        }
    }

    void Drop()
    {
        if (BattleItemList.Count == 0)
        {
            return;
        }

        var item = Chance.Game.Pick(BattleItemList)().Object;
        var aim = new Vector3(Chance.Game.Range(-DropReach, DropReach), 0, Chance.Game.Range(-DropReach, DropReach));
        item.Position = FieldManager.Instance.GetSafeArea(aim).Flat();
        item.UniformScale = 0;
        Object.Add(item).TweenScale(ItemScale, GrowSeconds);
    }

    void Clear()
    {
        targetTime = GetTargetTime();
        foreach (var item in Object.Children.ToArray())
        {
            item.Destroy();
        }
    }
}
