using static RewardFullView;

/// <summary>The reward wheel. A spin draws its slice first, then turns the wheel until that slice is under the pointer.</summary>
public sealed class RouletteUI : Component
{
    const int FewestTurns = 12, MostTurns = 17;
    const float WindUpSeconds = 1.4f, SlowDownSeconds = 7;
    const float WindUpShare = 0.4f;

    /// <summary>The share of a slice, at either edge, where the wheel never stops.</summary>
    const float EdgeShare = 0.1f;

    const float ButtonRise = 80, ButtonDrop = 600, ButtonSeconds = 0.8f;

    Routine? buttonAnimationRoutine;
    float buttonRestY;
    bool isSpinning;

    public required Button StartSpinButton { get; init; }
    public required LayoutRect rouletteRotaterBase { get; init; }
    public required Func<RoulettePart> PartBaseTemplate { get; init; }
    public required Func<LayoutRect> roulettePartitionTemplate { get; init; }
    public required RewardFullView rewardFullView { get; init; }

    /// <summary>The table with blanks.</summary>
    public required IReadOnlyList<RewardData> rewards { get; init; }

    /// <summary>The table in which every slice pays.</summary>
    public required IReadOnlyList<RewardData> rewardsForTest { get; init; }

    /// <summary>The table in use; empty until the remote switches are known.</summary>
    public IReadOnlyList<RewardData> Slices { get; private set; } = [];

    public static void RewardOfAddLife() => GameRuleController.Instance.Player.LifeCount++;

    /// <summary>The slice that a draw between 0 and 1 wins; beyond the sum of the shares, the first.</summary>
    public RewardData SliceAt(float draw) =>
        Slices.FirstOrDefault(slice => draw <= slice.accumulationProb + slice.probability) ?? Slices[0];

    public void InitRouletteParts()
    {
        if (Slices.Count > 0)
        {
            return;
        }

        Slices = SettingManager.Instance.confirmedResultReward ? rewardsForTest : rewards;
        float sum = 0;
        foreach (var slice in Slices)
        {
            slice.accumulationProb = sum;
            sum += slice.probability;
            var part = rouletteRotaterBase.Add(PartBaseTemplate());
            LangLocalizer.AddActiveChangeListener(() => part.Set(slice));
        }

        foreach (var slice in Slices)
        {
            rouletteRotaterBase.Add(roulettePartitionTemplate()).Angle = -360 * slice.accumulationProb;
        }
    }

    public void StartSpinRoulette()
    {
        // The button can still be hit as it slides away.
        if (isSpinning)
        {
            return;
        }

        buttonAnimationRoutine?.Stop();
        rewardFullView.Object.Active = false;
        StartSpinButton.KillTweens();
        StartSpinButton.TweenLocalY(buttonRestY - ButtonDrop, ButtonSeconds).Eased(Ease.InBack)
            .OnComplete(() => StartSpinButton.Active = false);
        StartRoutine(SpinRoulette());
    }

    protected override void OnStart()
    {
        Object.Active = false;
        buttonRestY = StartSpinButton.LocalPosition.Y;
        StateManager.Init.OnEnd.Subscribe(_ => InitRouletteParts()).AddTo(this);
        StateManager.RouletteUI.OnStart.Subscribe(_ => Open()).AddTo(this);
        StateManager.RouletteUI.OnEnd.Subscribe(_ => Object.Active = false).AddTo(this);
        StartSpinButton.Clicked += StartSpinRoulette;
        rewardFullView.ReSpinButton.Clicked +=
            () => AdController.Instance.ShowRewardBeforeSpineRoulette(StartSpinRoulette, static () => { });
    }

    void Open()
    {
        Object.Active = true;
        StartSpinButton.Active = isSpinning = false;
        rewardFullView.Object.Active = false;
        this.DoAfterSeconds(0.4f, () =>
        {
            StartSpinButton.Active = true;
            StartSpinButton.LocalPosition = StartSpinButton.LocalPosition with { Y = buttonRestY - ButtonRise };
            StartSpinButton.TweenLocalY(buttonRestY, ButtonSeconds).Eased(Ease.OutBack);
        });
    }

    // Slices run clockwise from the pointer, so turning anticlockwise by a slice's own angle brings it there.
    IEnumerator<Wait> SpinRoulette()
    {
        isSpinning = true;
        var won = SliceAt(Chance.Game.Value);
        int turns = Chance.Game.Range(FewestTurns, MostTurns + 1);
        float end = 360 * (turns + won.accumulationProb + won.probability * Chance.Game.Range(EdgeShare, 1 - EdgeShare));
        yield return Wait.For(new Sequence(this)
            .Append(Turn(rouletteRotaterBase.Angle, WindUpShare * end, WindUpSeconds).Eased(Ease.InQuad))
            .Append(Turn(WindUpShare * end, end, SlowDownSeconds).Eased(Ease.OutExpo)));

        isSpinning = false;
        buttonAnimationRoutine = StartRoutine(rewardFullView.ShowButtonAnimation(won));
        won.action?.Invoke();
    }

    Tween Turn(float from, float to, float seconds) =>
        Tween.Between(this, from, to, seconds, angle => rouletteRotaterBase.Angle = angle % 360);
}
