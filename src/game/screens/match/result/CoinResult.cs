/// <summary>The widgets of the coin result, and their movements.</summary>
public sealed class CoinResult() : LayoutRect("CoinReward")
{
    /// <summary>
    /// Clear lowers the tally by this much, and MakeRoomForMeter brings it back to 0.
    /// </summary>
    const float TallyDrop = 170;
    const float BonusRestX = 250;
    const float BonusMergedX = -10;

    /// <summary>The message and the figures. They start in the middle of the free room, and rise when the meter comes.</summary>
    public required LayoutRect Tally { get; init; }

    public required Label rewardMessage { get; init; }

    /// <summary>The coin and the total beside it.</summary>
    public required LayoutRect Amount { get; init; }

    public required Label coinNumText { get; init; }
    public required Label addCoinNumText { get; init; }

    public required LayoutRect rouletteGroup_sp { get; init; }
    public required Roulette_New roulette_sp { get; init; }

    public required LayoutRect coinButtonGroup_sp { get; init; }
    public required Button coinGetButton_sp { get; init; }
    public required Label coinNumText_sp { get; init; }

    /// <summary>
    /// Opacity is zeroed together with activation, so the group doesn't flash at full strength
    /// before the tween starts.
    /// </summary>
    public static void FadeIn(LayoutRect group)
    {
        (group.Active, group.Opacity) = (true, 0);
        group.TweenOpacity(1, 0.4f);
    }

    /// <summary>
    /// Must run before each coin result. The texts are scaled to nothing because the later steps
    /// grow them into view, and the meter and button groups stay off until PayCoins fades them in.
    /// </summary>
    public void Clear()
    {
        rewardMessage.UniformScale = Amount.UniformScale = addCoinNumText.UniformScale = 0;
        addCoinNumText.Active = true;
        Tally.AnchoredPosition = new Vector2(0, -TallyDrop);
        rouletteGroup_sp.Active = coinButtonGroup_sp.Active = false;
    }

    /// <summary>
    /// Only the message's tween is returned, so a caller that waits on it waits 0.3 s, while the
    /// amount pops in alongside.
    /// </summary>
    public Tween ShowAmount(string message, int coins)
    {
        (rewardMessage.Text, coinNumText.Text) = (message, $"{coins}");
        Amount.PopIn(Ease.OutBack);
        return rewardMessage.TweenScaleLegibly(1, 0.3f).Eased(Ease.OutBack);
    }

    /// <summary>
    /// The text is replaced at scale 0, where the change can't be seen. The swap takes 0.8 s and
    /// isn't returned; AddBonus covers it with the bonus's 0.5 s and a further wait of 0.3 s.
    /// </summary>
    public void SwapMessage(string message) => new Sequence(rewardMessage)
        .Append(rewardMessage.TweenScaleLegibly(0, 0.4f).Eased(Ease.InQuad))
        .AppendCallback(() => rewardMessage.Text = message)
        .Append(rewardMessage.TweenScaleLegibly(1, 0.4f).Eased(Ease.OutBack));

    /// <summary>
    /// Delay and movement add up to 1 s, the time ShowButtonAnimation_sp waits before it brings in
    /// the meter.
    /// </summary>
    public void MakeRoomForMeter() => Tally.TweenAnchoredY(0, 0.5f).Eased(Ease.InOutCubic).Delayed(0.5f);

    public Tween ShowBonus(int coins)
    {
        (addCoinNumText.Text, addCoinNumText.UniformScale) = ($"+{coins}", 0);
        // SlideBonusIntoTotal leaves the label at the merged position, so a second bonus has to be
        // put back at its starting X.
        addCoinNumText.AnchoredPosition = addCoinNumText.AnchoredPosition with { X = BonusRestX };
        return addCoinNumText.TweenScaleLegibly(1, 0.5f).Eased(Ease.OutBack);
    }

    public void SlideBonusIntoTotal()
    {
        addCoinNumText.TweenAnchoredX(BonusMergedX, 0.5f).Eased(Ease.InQuad);
        addCoinNumText.TweenOpacity(0, 0.5f).Eased(Ease.InQuad);
    }
}
