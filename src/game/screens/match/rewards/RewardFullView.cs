/// <summary>Presents a reward over the whole screen, then offers another for a video, or the way to the title.</summary>
public sealed class RewardFullView : Component
{
    const float LightDegreesPerSecond = -100;

    /// <summary>Its owner decides what it does.</summary>
    public required Button ReSpinButton { get; init; }

    public required Button EndButton { get; init; }
    public required LayoutRect RewardViewBase { get; init; }
    public required LayoutRect RewardViewLight { get; init; }
    public required Image RewardViewIcon { get; init; }
    public required Label RewardViewName { get; init; }
    public required Func<StarAnimation> ExpStarTemplate { get; init; }

    /// <summary>A routine for the owner to run, and to stop before it presents the next reward.</summary>
    public IEnumerator<Wait> ShowButtonAnimation(RewardData reward)
    {
        Object.Active = true;
        ReSpinButton.Active = EndButton.Active = false;
        RewardViewName.Text = $"{reward.LocalizedSubText} {reward.LocalizedText}".Trim();
        RewardViewBase.UniformScale = 0.5f;
        RewardViewBase.TweenScale(1, 1.2f).Eased(Ease.OutElastic);
        (RewardViewIcon.Sprite, RewardViewIcon.UniformScale) = (reward.icon, 0);
        RewardViewIcon.TweenScale(1, 0.7f).Eased(Ease.OutBack).Delayed(0.45f);
        yield return Wait.Seconds(1.5f);
        ReSpinButton.PopIn(Ease.OutBack);
        yield return Wait.Seconds(1);
        EndButton.PopIn();
    }

    /// <summary>Tops the last match's exp up to a multiple of itself.</summary>
    public void RewardOfAddExp(float mul)
    {
        ScoreManager.Instance.AddExtExp(mul);
        StartRoutine(CollectingStarsAnimation());
    }

    protected override void OnCreate() => EndButton.Clicked += ResultUI.backToTitle;

    protected override void OnFrame() =>
        RewardViewLight.Angle = (RewardViewLight.Angle + LightDegreesPerSecond * Time.Delta) % 360;

    IEnumerator<Wait> CollectingStarsAnimation()
    {
        yield return Wait.Seconds(StarAnimation.SecondsBeforeShower);
        var gauge = RankGauge.Instance;
        StartRoutine(StarAnimation.Shower(
            ExpStarTemplate, Object, RewardViewBase.LocalPosition, gauge.Object.LocalPosition, StarAnimation.MostExtraStars,
            () => gauge.OnUpdateView(ScoreManager.Instance.Exp)));
    }

    /// <summary>One reward; on the wheel, one slice.</summary>
    public sealed class RewardData
    {
        /// <summary>Its share of the wheel, 0 to 1.</summary>
        public float probability { get; init; }

        /// <summary>The shares of all slices before it.</summary>
        public float accumulationProb { get; set; }

        // Keys of the text table; either may be empty.
        public required string text { get; init; }
        public string subText { get; init; } = "";

        public required Sprite icon { get; init; }
        public Color baseColor { get; init; }
        public Color textColor { get; init; } = Color.White;

        /// <summary>The grant.</summary>
        public Action? action { get; init; }

        public string LocalizedText => Localize(text);
        public string LocalizedSubText => Localize(subText);

        static string Localize(string key) => key.Length == 0 ? "" : LangLocalizer.Loc(key);
    }
}
