/*
 * Two kinds of draw end in Unlock, which records the skin and then raises OnUnlockSkin. For the
 * wheel, GetNextRouletteSkin picks and remembers a skin, and UnLockSkinForRoulette later grants
 * that one. Among the cells, DrawRandomSkin only plays the light and hands over its pick;
 * CompleteRandomUnlock grants a cell's skin and chooses it.
 */
using Zephrel.User;

// Drawing a locked skin by lot: among the cells, or for the wheel.
public sealed partial class SkinUI
{
    const int FewestFlashes = 18;
    const int MostFlashes = 20;

    public event Action? OnUnlockSkin;

    public Skin? CurrentRouletteSkin { get; private set; }

    /// <summary>The skins that the wheel may give: the crystal skin alone, until it is unlocked.</summary>
    public static List<Skin> GetLockedSkinList()
    {
        if (!Skins.HasCrystalSkin())
        {
            return Skins.GetCharacterSkinListFirstRoulette();
        }

        var isAboveBronze = ScoreManager.Instance.GetRankEnum() > Rank.Bronze;
        return (isAboveBronze ? Skins.GetCharacterSkinListGold() : Skins.GetCharacterSkinListSilver())
            .FindAll(skin => skin.IsLocked());
    }

    public static bool HasRouletteSkin() => GetLockedSkinList().Count > 0;

    /// <summary>
    /// Null when the list is empty, and UnLockSkinForRoulette then does nothing.
    /// </summary>
    public Skin? GetNextRouletteSkin() => CurrentRouletteSkin = Shuffled(GetLockedSkinList()).FirstOrDefault();

    public void UnLockSkinForRoulette()
    {
        if (CurrentRouletteSkin is { } skin)
        {
            Unlock(skin.Name);
            UpdateSkinListViewAll();
        }
    }

    /// <summary>A routine in which a light hops among the locked cells, ever slower, and stops on the one drawn.</summary>
    public static IEnumerator<Wait> DrawRandomSkin(IEnumerable<NewSelectSkin> among, Action<NewSelectSkin> onDrawn)
    {
        // A filler has no entry and so counts as locked; pass only cells that hold a skin.
        var candidates = Shuffled(among.Where(cell => cell.IsLocked));
        if (candidates.Count == 0)
        {
            yield break;
        }

        var flashes = Chance.Game.Range(FewestFlashes, MostFlashes + 1);
        yield return Wait.NextFrame;
        for (var flash = 0; flash < flashes; flash++)
        {
            var lit = candidates[flash % candidates.Count];
            lit.OnSelect();
            if (flash > 0 && flash % candidates.Count == 0)
            {
                candidates = Shuffled(candidates);
            }

            for (var frame = 0; frame < FlashFrames((float)flash / flashes); frame++)
            {
                yield return Wait.NextFrame;
            }

            lit.OnCancel();
        }

        // Follows on from the last flash: with 5 candidates and 18 flashes, that one lit index 2
        // (17 % 5), so index 3 is drawn. No OnCancel follows, so it stays lit.
        var drawn = candidates[flashes % candidates.Count];
        drawn.OnSelect();
        onDrawn(drawn);
    }

    /// <summary>Ends a draw among the cells.</summary>
    public void CompleteRandomUnlock(NewSelectSkin cell)
    {
        // Must come before Select, which shows the colours only for an unlocked skin.
        Unlock(cell.SkinName);
        Select(cell.Index);
        Grid.selectedSkinViewer.PlayConfettiParticles();
        UpdateOffers();
        Grid.TapGuardWindow.Active = false;
    }

    /// <summary>
    /// With 20 flashes, the first 8 take 4 frames each, then 4 take 5, 4 take 6 and the last 4 take
    /// 9: 112 in all.
    /// </summary>
    static int FlashFrames(float progress) => progress switch { < 0.4f => 4, < 0.6f => 5, < 0.8f => 6, _ => 9 };

    static List<T> Shuffled<T>(IEnumerable<T> items) => [.. items.OrderBy(_ => Chance.Game.Range(0f, 1f))];

    void Unlock(string skinName)
    {
        SnowballAchievement.Instance.Unlock(skinName);
        OnUnlockSkin?.Invoke();
    }
}
