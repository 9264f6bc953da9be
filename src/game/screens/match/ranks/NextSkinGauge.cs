/// <summary>How far the player has come towards the rank of the next reward skin. The rank gauge keeps it hidden.</summary>
public sealed class NextSkinGauge : Component
{
    public const float TrackLength = 600;
    const float UpdateSeconds = 1;

    int beforeRank;

    public required Image GaugeImage { get; init; }
    public required LayoutRect SkinParent { get; init; }
    public required Label PerText { get; init; }
    public required TitledView NowRankIcon { get; init; }
    public required TitledView TargetRankIcon { get; init; }

    static int Rank => ScoreManager.Instance.Rank;
    static int TargetRank => RankSkinManager.Instance.GetNextSkinRank();
    /// <summary>
    /// The cast keeps the fraction, which whole-number division would drop: rank 3 of 4 gives 0.75.
    /// A rank beyond the target stays at 1.
    /// </summary>
    static float Progress => Math.Min((float)Rank / TargetRank, 1);
    /// <summary>
    /// Measured from the middle of the track: 0 gives -300, 0.75 gives 150 and 1 gives 300.
    /// </summary>
    static float MarkerX => TrackLength * (Progress - 0.5f);

    public void GaugeInit()
    {
        GaugeImage.FillAmount = Progress;
        NowRankIcon.LocalPosition = new Vector3(MarkerX, 0, 0);
        ShowPercentage(Progress);
        ShowRanks();
        Object.Active = false;
    }

    public void UpdateGauge()
    {
        GaugeImage.TweenFill(Progress, UpdateSeconds);
        SkinParent.ShowNextSkin();
        NowRankIcon.TweenLocalX(MarkerX, UpdateSeconds);
        // Counts up from the rank last shown, so it has to read beforeRank before ShowRanks
        // overwrites it.
        Tween.Between(this, (float)beforeRank / TargetRank, Progress, UpdateSeconds, ShowPercentage).Eased(Ease.InQuart);
        ShowRanks();
    }

    protected override void OnStart() => SkinParent.Parent?.Parent?.BobForever();

    /// <summary>
    /// The cast cuts off the fraction, so 0.996 reads 99% and 100% waits for the full share.
    /// </summary>
    void ShowPercentage(float share) => PerText.Text = $"{(int)(100 * share)}%";

    void ShowRanks()
    {
        TargetRankIcon.ShowRank(TargetRank);
        NowRankIcon.ShowRank(Rank);
        // Remembered as the starting point of the next UpdateGauge.
        beforeRank = Rank;
    }
}
