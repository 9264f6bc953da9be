using Zephrel.User;
using Achievement = Zephrel.User.AchievementSystem.Achievement;

/// <summary>Creates the game's achievements, ties each to its skin and checks it whenever it may have been earned.</summary>
public sealed class SnowballAchievement : SingletonBehaviour<SnowballAchievement>
{
    const string ManagerKey = "__Default";
    const string GroupName = "Default";

    public IReadOnlyList<Achievement> achievements { get; private set; } = [];

    /// <summary>The keys that <see cref="UnlockCount"/> counts.</summary>
    public List<string> SkinKeys { get; } = [];

    public int UnlockCount => SkinKeys.Count(IsUnlocked);

    /// <summary>Run once, after the scene's components were created and before their first frame.</summary>
    public static void Init() => Instance.SetAchievement();

    public void SetAchievement()
    {
        var manager = AchievementSystem.AchievementManager.Get(ManagerKey);
        var prizeGiven = Observable.FromEvent<int>(
            listener => TournamentManager.Instance.OnGetSpecialReward += listener,
            listener => TournamentManager.Instance.OnGetSpecialReward -= listener);

        var title = TitleUI.Instance;
        var ninjaFound = Observable.FromEvent(found => title.OnClickTitleLogo += found, found => title.OnClickTitleLogo -= found);
        achievements = [..
            AchievementCatalogue.Entries(ninjaFound, prizeGiven.Where(count => count > 0).AsUnitObservable())
                .Where(entry => !(entry.NeedsLevelSettingOff && SettingManager.Instance.enableLevelSetting))
                .Select(entry => Create(manager, entry))];
    }

    /// <summary>The conditions read the switches when they are checked, so fetched values need no action here.</summary>
    public void SetRemoteConfig() { }

    /// <summary>Flags a skin drawn on the skin screen. The flag alone does not make it wearable.</summary>
    public void Unlock(string key)
    {
        SecurePrefs.SaveEncryptedBool(key, true);
        MyAnalyticsManager.Instance.SendEventUnlockSkinCount();
    }

    public bool IsUnlocked(string key) => SecurePrefs.LoadEncryptedBool(key, false);

    Achievement Create(AchievementSystem.AchievementManager manager, AchievementEntry entry)
    {
        var achievement = manager.MakeNewAchievement(entry.Key, entry.Description, entry.Condition, GroupName);
        ConnectSkin(entry.SkinName, achievement);

        // A statistic reports its value on subscription, so what is already earned is achieved here, without a toast.
        entry.Trigger.Subscribe(_ => achievement.TryAchieving()).AddTo(this);
        return achievement.RegisterRatioFunc(entry.Ratio).RegisterRatioTextFunc(entry.RatioText)
            .AddListenerOnAchieved(ActivePopup.Instance.OpenAchievePopup);
    }

    static void ConnectSkin(string skinName, Achievement achievement)
    {
        var skins = Zephrel.User.SkinManager.Instance;
        var group = skins.GetSkinGroup(SkinManagerExtensions.DailyMissionPart);
        var skin = group?.Skins.FirstOrDefault(skin => skin.Name == skinName);
        if (skin?.Achievement is AchievementWrapper)
            skins.TryConnectAchievementAndSkin(skin, achievement);
        else
            Log.Warning($"The achievement {achievement.Key} has no skin named {skinName} to unlock.");
    }
}
