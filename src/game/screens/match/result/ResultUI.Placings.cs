// The layouts, the header, and the rows that fill from the bottom as participants go out.
public sealed partial class ResultUI
{
    public const int PodiumPlaces = 3;
    const float IconFlipSeconds = 0.2f;

    readonly List<Order> orders = [];
    Order? playersElement;

    /// <summary>The row of the participant who went out last; it counts down over a match.</summary>
    int confirmedTopOrder;

    public required Func<Order> orderItemTemplate { get; init; }

    /// <summary>The colours of first, second, third and any other place.</summary>
    public required IReadOnlyList<Color> orderColor { get; init; }

    OrderBoard Board => Settings.enableSpecialItem ? OldUI.orderContainer_sp : OldUI.orderListBase;
    static int PlayerNum => GameRuleController.Instance.PlayerNum;

    public static string NumToOrderText(int place) => place switch
    {
        1 => LangLocalizer.Loc("order.first"),
        2 => LangLocalizer.Loc("order.second"),
        3 => LangLocalizer.Loc("order.third"),
        _ => LangLocalizer.Loc("order.other", place),
    };

    /// <summary>Lays the screen out for the remote switches. It may be called again.</summary>
    public void SettingNewUI()
    {
        bool withCoins = Settings.enableSpecialItem;
        OldUI.Portrait.Active = OldUI.orderListBase.Active = OldUI.OrderHeaderBase.Active = !withCoins;
        OldUI.orderContainer_sp.Active = OldUI.orderHeaderBase_sp.Active = withCoins;
        ResetUI();
    }

    /// <summary>Makes one row for each participant.</summary>
    public void ResetUI()
    {
        orders.ForEach(static row => row.Destroy());
        orders.Clear();
        for (int i = 0; i < PlayerNum; i++)
        {
            orders.Add(Board.Add(orderItemTemplate()));
        }

        NumberRows();
        ClearPlacings();
        NewUI.Active = isNewUI;
        OldUI.Active = !isNewUI;
    }

    /// <summary>Turns the new layout's rank icon over to the rank just reached.</summary>
    public void ChangeRankIcon(Sprite sprite, string rankText)
    {
        if (!isNewUI || !Object.Active)
        {
            return;
        }

        var icon = NewUI.RankImage;
        icon.KillTweens();
        new Sequence(icon)
            .Append(Tween.Between(icon, 0, 180, IconFlipSeconds, angle => icon.Angle = angle))
            .Join(icon.TweenScaleLegibly(0, IconFlipSeconds))
            .AppendCallback(() => (icon.Sprite, NewUI.textMythicRank.Text) = (sprite, rankText))
            .Append(Tween.Between(icon, -180, 0, IconFlipSeconds, angle => icon.Angle = angle))
            .Join(icon.TweenScaleLegibly(1, IconFlipSeconds));
    }

    Color ColorOfPlace(int place) => orderColor[Math.Clamp(place - 1, 0, PodiumPlaces)];

    void NumberRows()
    {
        for (int place = 1; place <= orders.Count; place++)
        {
            orders[place - 1].SetOrder(place, ColorOfPlace(place));
        }
    }

    void ClearPlacings()
    {
        if (orders.Count != PlayerNum)
        {
            ResetUI();
        }

        confirmedTopOrder = PlayerNum;
        playersElement = null;
        orders.ForEach(static row => row.Reset());
    }

    void SetComfirmedOrderData(BallHolderController participant)
    {
        if (--confirmedTopOrder < 0 || confirmedTopOrder >= orders.Count || isNewUI)
        {
            return;
        }

        var row = orders[confirmedTopOrder];
        row.SetName(participant.PlayerName);
        row.SetIcon(participant.Rank);
        row.SetExp(ScoreManager.CalcExp(participant.killCount, confirmedTopOrder + 1));
        if (participant == player)
        {
            playersElement = row;
            row.SetIsPlayer();
        }
    }

    void SetHeaderImage()
    {
        int place = Score.playerOrder;
        if (!isNewUI)
        {
            var header = Settings.enableSpecialItem ? OldUI.orderHeaderBase_sp : OldUI.OrderHeaderBase;
            header.Title.Text = NumToOrderText(place);
            header.Color = ColorOfPlace(place);
            header.Sprite = place <= PodiumPlaces ? OldUI.HeaderImageTop3 : OldUI.HeaderImageUnder4;
            return;
        }

        // With the lottery the missions take the banner's room, but they wait until the coins are taken.
        NewUI.Banner.Active = !Settings.enableResultLottery || coinReward.Active;
        NewUI.RankImage.Sprite = RankGauge.Instance.RankIcon.Sprite;
        NewUI.textMythicRank.Text = "";
        NewUI.HeaderImage.Active = place <= NewUI.HeaderSpriteList.Count;
        NewUI.HeaderImage.Sprite = NewUI.HeaderSpriteList.ElementAtOrDefault(place - 1);
        NewUI.HeaderImage.Title.Text = NumToOrderText(place);
        NewUI.WinText.Text = place <= PodiumPlaces ? LangLocalizer.Loc($"result.win.{place}") : "";
        BringDownGauge();
    }
}
