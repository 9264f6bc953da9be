namespace Zephrel.User;

/// <summary>What the game tells the framework about its skins. Provide it before the first use of the skin manager.</summary>
public interface ISkinCatalogue
{
    /// <summary>Says how a reward skin is won.</summary>
    string RewardText { get; }

    List<SkinGroup> CreateGroups();

    /// <summary>Whether the game at present hands the skin out as a reward, apart from its achievement.</summary>
    bool IsReward(Skin skin);

    bool IsRewardWon(Skin skin);
}

/// <summary>Whatever the game attaches to a skin, such as its model.</summary>
public interface ISkinObject
{
    string Name { get; }
}
