// What the daily-mission variant adds: a preview of the next rank or its skin, and a wide layout above the lottery.
public sealed partial class RankGauge
{
    /// <summary>The ordinary face ends this much sooner than the lottery's.</summary>
    const float PreviewShift = -60;

    readonly List<(LayoutRect Rect, Vector2 SizeDelta, Vector2 Position, Vector3 Scale)> defaultLayout = [];
    int beforeLongRank;

    /// <summary>The bobbing block at the bar's end. It shows either the next rank's badge or the skin that rank brings.</summary>
    public required LayoutRect NextImageParent { get; init; }

    public required LayoutRect NextRankFrame { get; init; }
    public required TitledView NextRankIcon { get; init; }
    public required LayoutRect SkinIconFrame { get; init; }
    public required LayoutRect SkinParent { get; init; }

    /// <summary>The next reward skin and its rank, however far off. It is kept up to date, but no screen shows it.</summary>
    public required LayoutRect LongTargetPanret { get; init; }

    public required TitledView LongTargetRankIcon { get; init; }
    public required LayoutRect LongTargetSkinParent { get; init; }
    public required NextSkinGauge NextSkinGauge { get; init; }
    public required LayoutRect GaugeFrame { get; init; }

    public void ShowResult()
    {
        if (!Settings.enableDailyMissionSecond)
            return;
        NextImageParent.Active = true;
        NextSkinGauge.Object.Active = false;
        RankSkinManager.UpdateNextSkin();
        UpdateIcon();
    }

    public void ShowTitle()
    {
        if (!Settings.enableDailyMissionSecond)
            return;
        NextImageParent.Active = NextSkinGauge.Object.Active = LongTargetPanret.Active = false;
        LeaveLotteryLayout();
        Face.Active = true;
        Face.LocalPosition = FacePosition;
    }

    public void UpdateIcon()
    {
        if (!Settings.enableDailyMissionSecond)
            return;
        RankSkinManager.UpdateNextSkinAnimation(Rank);
        var skinRank = RankSkinManager.GetNextSkinRank();
        var skinComesNext = skinRank == Rank + 1;
        NextRankIcon.ShowRank(Rank + 1);
        NextRankFrame.Active = !skinComesNext;
        SkinIconFrame.Active = skinComesNext;
        if (skinComesNext)
            SkinParent.ShowNextSkin();

        // Placed here rather than at the start, when the remote switches are not yet known.
        NextRankFrame.LocalPosition = SkinIconFrame.LocalPosition = new(Settings.enableResultLottery ? 0 : PreviewShift, 0, 0);

        if (skinRank == beforeLongRank)
            return;
        beforeLongRank = skinRank;
        LongTargetRankIcon.ShowRank(skinRank);
        LongTargetSkinParent.ShowNextSkin();
    }

    void SetUpPreview()
    {
        NextImageParent.BobForever();
        NextImageParent.Active = false;
        RankSkinManager.UpdateNextSkin();
        NextSkinGauge.GaugeInit();
    }

    void EnterLotteryLayout()
    {
        if (Settings is not { enableDailyMissionSecond: true, enableResultLottery: true })
            return;
        var face = Face;
        foreach (var rect in (LayoutRect[])[face, face.bar, face.gainText, face.percentageBlock, face.rankIcon, face.rankIconParent])
            defaultLayout.Add((rect, rect.SizeDelta, rect.AnchoredPosition, rect.LocalScale));

        GaugeFrame.Active = true;
        face.KillTweens();
        face.UniformScale = FaceScale;
        face.SizeDelta = new Vector2(-90, 145);
        face.bar.SizeDelta = new Vector2(-87, 0);
        face.bar.AnchoredPosition += new Vector2(-36, 0);

        // The face reaches in under the preview, which the bar stops short of; the gain above it ends where it does.
        face.gainText.OffsetMax = face.gainText.OffsetMax with { X = face.bar.OffsetMax.X };
        face.percentageBlock.AnchoredPosition = face.percentageBlock.AnchoredPosition with { X = 0 };
        face.percentageBlock.UniformScale = 1.6f;
        face.rankIcon.AnchoredPosition += new Vector2(5, 0);
        face.rankIconParent.SizeDelta = new Vector2(250, 76);
        face.rankIconParent.LocalPosition = new Vector3(-285, 0, 0);
    }

    void LeaveLotteryLayout()
    {
        if (!GaugeFrame.Active)
            return;
        GaugeFrame.Active = false;
        Face.KillTweens();
        foreach (var (rect, sizeDelta, position, scale) in defaultLayout)
            (rect.SizeDelta, rect.AnchoredPosition, rect.LocalScale) = (sizeDelta, position, scale);
        defaultLayout.Clear();
    }
}
