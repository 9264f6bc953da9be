/// <summary>The player's lifetime figures.</summary>
public sealed class StatisticsUI : SlidingScreen
{
    const int TokenPartLength = 20;

    /// <summary>
    /// The order here is the order of the rows. Each value is a function, so it is read from
    /// ScoreManager at every update and not once at start.
    /// </summary>
    static readonly (string LangKey, Func<ScoreManager, string> GetValue)[] Figures =
    [
        ("common.rankdef", score => RankIcons.Instance.MakeRankName(score.Rank)),
        ("statistics.playcount", score => $"{score.PlayCount}"),
        ("statistics.bestorder", score => $"{score.BestOrder}"),
        ("statistics.victory", score => $"{score.TopCount}"),
        ("statistics.exp", score => $"{score.Exp}"),
        ("statistics.totalkill", score => $"{score.TotalKillCount}"),
        ("statistics.killperone", score => $"{score.MaxKillPer1Game}"),
        ("statistics.maxballsize", score => $"x{score.BestSnowballSizeRate:0.0}"),
        ("statistics.totalrunlength", score => $"{score.TotalRunLength:0.0}m"),
        ("statistics.maxblowdistance", score => $"{score.MaxBlowDistance:0.0}m"),
        ("statistics.totalblowdistance", score => $"{score.TotalBlowDistance:0.0}m"),
    ];

    /// <summary>
    /// One row for each entry of Figures, in the same order, as UpdateStatus pairs the two by
    /// position.
    /// </summary>
    readonly List<StatisticsElement> elements = [];

    /// <summary>Builds the row for a figure, given its text key.</summary>
    public required Func<string, StatisticsElement> elementTemplate { get; init; }

    public required SceneObject elementBase { get; init; }

    protected override StateManager.State State => StateManager.StatisticsUI;
    protected override float ClosedOffset => 800;

    /// <summary>The installation token in slices short enough for a row; null past its end.</summary>
    public static string? InstallationTokenPart(int partNumber)
    {
        // Parts count from 0. A token of 50 characters gives starts 0, 20 and 40, the last part
        // being 10 long; part 3 would start at 60 and yields null. A negative part number passes
        // the check below and makes Substring throw.
        var start = partNumber * TokenPartLength;
        if (SettingManager.Instance.InstallationToken is not { } token || start >= token.Length)
        {
            return null;
        }

        var length = Math.Min(TokenPartLength, token.Length - start);
        Log.Info($"{start} {length}");
        return token.Substring(start, length);
    }

    public void UpdateStatus()
    {
        // Zip stops at the shorter list, so a call before OnStart has built the rows does nothing.
        foreach (var (element, figure) in elements.Zip(Figures))
        {
            // The caption is looked up again too, so a language chosen since the last visit shows
            // on the next opening.
            element.UpdateStatus(LangLocalizer.Loc(figure.LangKey), figure.GetValue(ScoreManager.Instance));
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Appends without clearing, so it must run only once, and before UpdateStatus, which has
        // nothing to fill until the rows exist.
        elements.AddRange(Figures.Select(figure => elementBase.Add(elementTemplate(figure.LangKey))));
        UpdateStatus();
    }

    protected override void OnOpening() => UpdateStatus();
}

public sealed class StatisticsElement(string name) : LayoutRect(name)
{
    public required Label Key { get; init; }
    public required Label Value { get; init; }

    public void UpdateStatus(string key, string value) => (Key.Text, Value.Text) = (key, value);
}
