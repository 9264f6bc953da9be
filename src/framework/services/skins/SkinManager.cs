using Zephrel.Analytics;

namespace Zephrel.User;

/// <summary>The app's skins by group, which one of each is selected, and which the player has seen.</summary>
public sealed partial class SkinManager : SettingsObject<SkinManager>
{
    public const string DataKey = "SkinDataKey";

    List<SkinGroup> skinGroups = [];

    /// <summary>With the newly selected skin.</summary>
    public event Action<Skin>? onChangeSkin;

    IEnumerable<Skin> AllSkins => skinGroups.SelectMany(group => group.Skins);

    public SkinGroup? GetSkinGroup(string part) => skinGroups.Find(group => group.Part == part);

    public List<SkinGroup> GetSkinGroups() => [.. skinGroups];

    /// <summary>Replaces the groups, each with its first skin selected.</summary>
    public void SetSkinGroups(IEnumerable<SkinGroup> groups)
    {
        skinGroups = [.. groups];
        skinGroups.ForEach(group => group.Prepare());
    }

    /// <summary>The selected skin if it is available, else the group's first default skin.</summary>
    public Skin? GetSelectedSkin(string part)
    {
        var skins = GetSkinGroup(part)?.Skins ?? [];
        return skins.FirstOrDefault(skin => skin.IsSelected && skin.IsAvailable) ?? skins.FirstOrDefault(skin => skin.IsDefault);
    }

    /// <summary>False, changing nothing, for a skin that is not available.</summary>
    public bool SelectSkin(Skin? skin)
    {
        if (skin is not { IsAvailable: true } || GroupOf(skin) is not { } group)
        {
            return false;
        }

        var isChange = !skin.IsSelected;
        group.Select(other => other == skin);
        skin.IsUsed = true;
        if (isChange)
        {
            AnalyticsManager.Instance.SendEvent(DefaultEventKeys.ChangeSkinKey, skin.FullName);
            onChangeSkin?.Invoke(skin);
        }

        SaveData();
        return true;
    }

    public void UseSkin(Skin skin)
    {
        if (GroupOf(skin) is not null)
        {
            skin.IsUsed = true;
            SaveData();
        }
    }

    public bool ContainsNew() => skinGroups.Exists(group => group.ContainsNew());

    /// <summary>No definition gives the default skins.</summary>
    public IEnumerable<Skin> GetSkinsWithAchievement(AchievementBase? definition) =>
        AllSkins.Where(skin => skin.Achievement == definition);

    public void TryConnectAchievementAndSkin(Skin? skin, AchievementSystem.Achievement achievement) =>
        (skin?.Achievement as AchievementWrapper)?.NewAchievement = achievement;

    public void LoadData()
    {
        var data = SecurePrefs.LoadEncryptedObject<SkinData>(DataKey) ?? new SkinData();
        foreach (var fullName in data.Selected)
        {
            GetSkinGroup(Skin.GetPart(fullName))?.Select(skin => skin.FullName == fullName);
        }

        foreach (var skin in AllSkins)
        {
            skin.IsUsed |= data.Used.Contains(skin.FullName);
        }
    }

    public void SaveData() => SecurePrefs.SaveEncryptedObject(DataKey, new SkinData
    {
        Selected = [.. AllSkins.Where(skin => skin.IsSelected).Select(skin => skin.FullName)],
        Used = [.. AllSkins.Where(skin => skin.IsUsed).Select(skin => skin.FullName)],
    });

    /// <summary>Erases what is stored. The skins keep their flags until the next start.</summary>
    public void ResetData() => SecurePrefs.DeleteEncryptedKey(DataKey);

    protected override void OnInit()
    {
        AchievementManager.Instance.Init();
        SetSkinGroups(World.Current.FindService<ISkinCatalogue>()?.CreateGroups() ?? []);
        LoadData();
    }

    SkinGroup? GroupOf(Skin skin) => GetSkinGroup(skin.Part) is { } group && group.Skins.Contains(skin) ? group : null;

    /// <summary>The stored record, in full names.</summary>
    public sealed class SkinData
    {
        public List<string> Selected = [];
        public List<string> Used = [];
    }
}
