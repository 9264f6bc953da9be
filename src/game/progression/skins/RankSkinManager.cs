/// <summary>Knows which skin the next ranks bring, and which skins each variant of the game leaves out.</summary>
public sealed class RankSkinManager : SingletonBehaviour<RankSkinManager>
{
    /// <summary>The index of the next reward; 0 again once the last has been reached.</summary>
    int target;

    public bool IsOver { get; private set; }

    public IReadOnlyList<string> RemoveSkinKeyList => SkinTable.Shipped.HiddenWithDailyMissions;

    static SkinTable.RankReward[] Rewards => SkinTable.Shipped.RankRewards;

    public void UpdateNextSkin() => UpdateNextSkinAnimation(ScoreManager.Instance.Rank);

    public void UpdateNextSkinAnimation(int rank)
    {
        var next = Array.FindIndex(Rewards, reward => rank < reward.Rank);
        IsOver = next < 0;
        target = Math.Max(0, next);
    }

    public int GetNextSkinRank() => Rewards[target].Rank;

    /// <summary>None when the variant being played does not list that skin.</summary>
    public ModelTemplate? GetNextSkinTemplate() => Zephrel.User.SkinManager.Instance.GetCharacterSkinList()
        .FirstOrDefault(skin => skin.Name == Rewards[target].Skin)?.GetModel();

    /// <param name="skinName">The key of the skin's achievement.</param>
    public bool CheckRemoveSkin(string skinName) => SettingManager.Instance.enableDailyMissionSecond
        ? RemoveSkinKeyList.Contains(skinName)
        : SkinTable.Shipped.HiddenWithoutDailyMissions.Contains(skinName);
}
