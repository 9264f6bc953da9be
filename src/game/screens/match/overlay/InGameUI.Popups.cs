// The words and numbers that spring up around the player.
public sealed partial class InGameUI
{
    const int NiceHitPraise = 2;
    const float NiceHitMargin = 2.5f;
    const float NiceHitCoinsPerUnit = 2;
    const float NiceHitCoinOffset = 120;

    const float KnockOffRise = 30;
    const float PopupRise = 50;
    const float PraiseDrop = 10;
    const float QuickRiseSeconds = 0.2f;
    const float PraiseRiseSeconds = 0.5f;
    const float PraisePopSeconds = 0.4f;
    const float PopupStaySeconds = 1;
    const float PraiseClearance = 40;

    static readonly string[] PraiseKeys = ["specialitem.nicelanding", "specialitem.speedup", "specialitem.nicehit"];

    Vector3 scaleupTextDefPos;

    /// <summary>The "+N" of a knock-off.</summary>
    public required Label scaleUpText { get; init; }

    /// <summary>Its parent is what shows and moves.</summary>
    public required Label coinGetText { get; init; }

    /// <summary>Nice landing, speed up, nice hit.</summary>
    public required Label[] praiseTexts { get; init; }

    public required IngamePraisePopup praisePopup { get; init; }

    Vector3 PlayerTagPosition => enemyNameList[0].Object.Position;

    /// <param name="index">Of <see cref="praiseTexts"/>.</param>
    /// <param name="size">Has no effect on the display.</param>
    public void ShowPraise(int index, int size = 0)
    {
        Array.ForEach(praiseTexts, static text => text.Active = false);
        var praise = praiseTexts[index];
        praise.Text = LangLocalizer.Loc(PraiseKeys[index]);
        praise.PopIn(0, PraisePopSeconds);
        Float(praise, ClearOfSidePopup(praise, PlayerTagPosition - Vector3.UnitY * PraiseDrop), PopupRise, PraiseRiseSeconds);
        Vibrate();
    }

    /// <param name="saveCoin">Whether the coins go to the balance now; otherwise they are only shown.</param>
    public void ShowAddCoinMessage(int coinNum, bool saveCoin, float offsetHeight)
    {
        if (saveCoin)
        {
            ScoreManager.Instance.AddCoinWithSave(coinNum);
        }

        coinGetText.Text = $"+{coinNum}";
        Float(coinGetText.Parent!, PlayerTagPosition + Vector3.UnitY * (offsetHeight + PopupRise), PopupRise, QuickRiseSeconds);
        Vibrate();
    }

    static void Vibrate() => VibrationManager.Instance.Vibrate(VibrationManager.VibrationType.ImpactMedium);

    void SetUpPopups()
    {
        scaleupTextDefPos = scaleUpText.Position;
        player.OnKillPlayer += ShowKnockOff;
        player.OnBlowingOtherPlayer += (distance, _, victim) => praisePopup.ActiveBlowingPopup(victim, distance);
        player.OnHitSnowballToPlayer += (_, ballSize) => RewardNiceHit(ballSize);
    }

    void ShowKnockOff(int victimKillCount, BallHolderController victim)
    {
        scaleUpText.Text = $"+{victimKillCount + 1}";
        Float(scaleUpText, scaleupTextDefPos, KnockOffRise, QuickRiseSeconds);
        praisePopup.ActiveDefeatedPopup(victim);
    }

    void RewardNiceHit(float ballSize)
    {
        var margin = ballSize - player.Scale;
        if (!Settings.enableSpecialItem || SpecialItemManager.Instance.TotalItemUseCount < 1 || margin < NiceHitMargin)
        {
            return;
        }

        // The coins are credited with the result.
        var coins = (int)(NiceHitCoinsPerUnit * margin);
        ShowPraise(NiceHitPraise);
        ShowAddCoinMessage(coins, saveCoin: false, NiceHitCoinOffset);
        ScoreManager.Instance.NiceBlowCount++;
        ScoreManager.Instance.NiceBlowCoinCount += coins;
    }

    /// <summary>
    /// Moves a praise to the left where on its way up it would run into the side popup's place: the popup comes with the
    /// very hits that are praised, and may slide in while the praise shows.
    /// </summary>
    Vector3 ClearOfSidePopup(Label praise, Vector3 origin)
    {
        var lane = praisePopup.RestArea;
        var words = Vector2.Min(praise.PreferredSize, praise.Size);
        var bottom = origin.Y + (praise.Height - words.Y) / 2;
        if (bottom + PopupRise + words.Y < lane.Min.Y || bottom > lane.Max.Y)
        {
            return origin;
        }

        var leftmost = words.X / 2 + PraiseClearance;
        return origin with { X = MathF.Max(leftmost, MathF.Min(origin.X, lane.Min.X - PraiseClearance - words.X / 2)) };
    }

    /// <summary>Shows a popup, lifts it, and puts it away a second later.</summary>
    void Float(SceneObject popup, Vector3 origin, float rise, float seconds)
    {
        (popup.Position, popup.Active) = (origin, true);
        popup.TweenY(origin.Y + rise, seconds).Eased(Ease.OutExpo)
            .OnComplete(() => Tween.After(this, PopupStaySeconds, () => (popup.Position, popup.Active) = (origin, false)));
    }
}
