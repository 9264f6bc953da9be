/// <summary>One layout of the rank gauge: the badge, the rank's name and the bar with its figures.</summary>
public sealed class RankGaugeFace(string name) : LayoutRect(name)
{
    int shownExp = -1;
    int shownSpan = -1;

    /// <summary>Its title is the mythic step.</summary>
    public required TitledView rankIcon { get; init; }

    public required LayoutRect rankIconParent { get; init; }
    public required Label rankName { get; init; }
    public required Label gainText { get; init; }
    public required BarView bar { get; init; }

    /// <summary>Holds the two figures on the bar.</summary>
    public required LayoutRect percentageBlock { get; init; }

    public required Label nowExpText { get; init; }
    public required Label requreExpText { get; init; }

    public Image gauge => bar.Gauge;
    public Label mythicRank => rankIcon.Title;

    public void ShowRank(int rank)
    {
        rankIcon.ShowRank(rank);
        rankName.Text = RankIcons.Instance.MakeRankName(rank);
    }

    /// <param name="exp">What has been gained within the rank.</param>
    /// <param name="span">What the whole rank takes; nothing, for the first mythic step.</param>
    public void ShowExp(float exp, int span)
    {
        gauge.FillAmount = span > 0 ? exp / span : 0;
        var whole = Math.Max(0, (int)exp);
        if (whole != shownExp)
            nowExpText.Text = $"{shownExp = whole}";
        if (span != shownSpan)
            requreExpText.Text = $"{shownSpan = span}";
    }
}
