// The coin result, which takes the place of the buttons when special items are on.
public sealed partial class ResultUI
{
    const int CoinsBeforeFirstPlace = 60;
    const int CoinsLostPerPlace = 6;
    const int RanksPerBonusStep = 10;
    const int CoinsPerBonusStep = 5;
    const int MostBonusSteps = 3;

    /// <summary>How long a total of no coins stays to be read before the result goes on.</summary>
    const float SecondsToReadNoCoins = 2;

    /// <summary>The podium's bonus: it grows every ten ranks, and each place is one step behind the one above.</summary>
    public static int GetExtraCoinNumWithRank(int place)
    {
        int steps = Math.Min(Score.Rank / RanksPerBonusStep, MostBonusSteps);
        return steps == 0 || place > PodiumPlaces ? 0 : CoinsPerBonusStep * (steps + 2 - place);
    }

    public static int CoinsForPlace(int place) =>
        Math.Max(0, CoinsBeforeFirstPlace - CoinsLostPerPlace * place) + GetExtraCoinNumWithRank(place);

    static IEnumerable<(string Key, int Coins)> Bonuses()
    {
        if (Score.NiceLandingCount > 0)
        {
            yield return ("specialitem.nicelandingbonus", Score.NiceLandingCoinCount);
        }

        if (Score.NiceBlowCount > 0)
        {
            yield return ("specialitem.nicehitbounus", Score.NiceBlowCoinCount);
        }
    }

    void ShowResultForSpecialItem()
    {
        coinReward.Clear();
        if (!isNewUI)
        {
            ShowExp();
        }

        StartRoutine(ShowButtonAnimation_sp());
    }

    IEnumerator<Wait> ShowButtonAnimation_sp()
    {
        yield return Wait.Seconds(0.4f);
        int place = Score.playerOrder, coinNum = CoinsForPlace(place);
        string gap = LangLocalizer.CurrentLanguage == LangLocalizer.English ? " " : "";
        yield return Wait.For(
            coinReward.ShowAmount(NumToOrderText(place) + gap + LangLocalizer.Loc("specialitem.placereward"), coinNum));
        yield return Wait.Seconds(1.5f);

        foreach (var (key, coins) in Bonuses())
        {
            yield return Wait.For(StartRoutine(AddBonus(LangLocalizer.Loc(key), coinNum, coins)));
            coinNum += coins;
        }

        coinReward.addCoinNumText.Active = false;
        var message = coinReward.rewardMessage;
        yield return Wait.For(message.TweenScaleLegibly(0, 0.3f));
        message.Text = LangLocalizer.Loc("specialitem.totalreward");
        message.TweenScaleLegibly(1, 0.5f);

        // No coins leave nothing to multiply or to take: a video would buy nothing, so the result goes on as if they were taken.
        if (coinNum > 0)
        {
            coinReward.MakeRoomForMeter();
            yield return Wait.Seconds(1);
            yield return Wait.For(StartRoutine(PayCoins(coinNum)));
        }
        else
        {
            yield return Wait.Seconds(SecondsToReadNoCoins);
        }

        // The missions and the lottery need the same room and lead off the screen, so they wait for the coins.
        if (isNewUI)
        {
            coinReward.Active = false;
            NewUI.Banner.Active = !Settings.enableResultLottery;
            ShowExp();
            yield break;
        }

        OnClickContinueButton();
    }

    IEnumerator<Wait> AddBonus(string line, int coinsSoFar, int bonus)
    {
        yield return Wait.Seconds(0.2f);
        coinReward.SwapMessage(line);
        yield return Wait.For(coinReward.ShowBonus(bonus));
        yield return Wait.Seconds(0.3f);
        coinReward.SlideBonusIntoTotal();
        yield return Wait.Seconds(0.1f);
        this.DoOnEveryUpdate(0.3f, static _ => VibrationManager.Instance.Vibrate(VibrationManager.VibrationType.ImpactLight));
        yield return Wait.For(coinReward.coinNumText.TweenTextInt(coinsSoFar, coinsSoFar + bonus, 0.5f, static n => $"{n}"));
    }

    /// <summary>Waits until the coins are taken, plainly or multiplied for a video, and sends them to the counter.</summary>
    IEnumerator<Wait> PayCoins(int coinNum)
    {
        var meter = coinReward.roulette_sp;
        meter.Init(coinNum);
        meter.button.Active = true;
        CoinResult.FadeIn(coinReward.rouletteGroup_sp);
        meter.Play();

        // The meter's button works from this moment, so its video must count from this moment too.
        bool isTaken = false, isMultiplied = false;
        void Take() => isTaken = true;
        void Multiply() => isMultiplied = true;
        meter.OnSuccess += Multiply;
        coinReward.coinGetButton_sp.Clicked += Take;
        yield return Wait.Seconds(0.7f);

        coinReward.coinNumText_sp.Text = $"{coinNum}";
        CoinResult.FadeIn(coinReward.coinButtonGroup_sp);
        yield return Wait.Until(() => isTaken || isMultiplied);
        meter.OnSuccess -= Multiply;
        coinReward.coinGetButton_sp.Clicked -= Take;
        coinReward.coinButtonGroup_sp.Active = false;
        meter.button.Active = isMultiplied;
        if (isMultiplied)
        {
            watchReward = true;
            coinNum = meter.GetCoinNum;
            yield return Wait.Seconds(2);
        }

        var coinOriginPos = isMultiplied ? meter.button.Position : coinReward.coinNumText_sp.Position;
        CoinCounter.Instance.PlayCoinAnimation(coinNum, coinOriginPos);
        yield return Wait.Seconds(1);
        meter.Stop();
    }
}
