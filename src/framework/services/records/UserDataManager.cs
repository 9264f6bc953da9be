namespace Zephrel.User;

/// <summary>The player's lifetime record: installation, logins, games and scores. Every change is stored at once.</summary>
public sealed partial class UserDataManager : SettingsObject<UserDataManager>
{
    public const string DataKey = "UserData";

    public List<int> scoreGroups = [10, 20, 30, 40, 50];

    UserData data = new();

    public ConversionValueType ConversionValueType { get; set; } = ConversionValueType.None;

    /// <summary>The days since the first login on which a start is reported.</summary>
    public IReadOnlyList<int> ThresholdsForDaliyActivationEvent { get; set; } = [];

    /// <summary>The counts of cleared games that are reported.</summary>
    public IReadOnlyList<int> ThresholdsForStageClearEvent { get; set; } = [];

    public bool IsFirstLogin() => data.FirstLoginDate == DateTime.MinValue;

    public int GetTotalLoginDays() => data.TotalLoginDays;

    public int GetContinuousLoginDays() => data.ContinuousLoginDays;

    public TimeSpan GetTimeSpanFromInstall() => Clock.Now - data.FirstLoginDate;

    public string GetLoginSummary() => FormattableString.Invariant(
        $"First Login: {data.FirstLoginDate:yyyy/MM/dd HH:mm}\nLast Login:  {data.LastLoginDate:yyyy/MM/dd HH:mm}");

    /// <summary>Counts the login day; true only for the first login of a new calendar day.</summary>
    public bool Login()
    {
        var now = Clock.Now;
        var days = (now.Date - data.LastLoginDate.Date).Days;
        if (days >= 1)
        {
            data.TotalLoginDays++;
            data.ContinuousLoginDays = days == 1 ? data.ContinuousLoginDays + 1 : 1;
        }

        data.LastLoginDate = now;
        SaveData();
        AchievementManager.Instance.CheckLoginAchievements();
        return days >= 1;
    }

    /// <summary>Gives the count before this session.</summary>
    public int IncrementTotalSessions()
    {
        var before = data.TotalSessions++;
        SaveData();
        return before;
    }

    public void LoadData() => data = SecurePrefs.LoadEncryptedObject<UserData>(DataKey) ?? new UserData();

    public void SaveData() => SecurePrefs.SaveEncryptedObject(DataKey, data);

    public void ResetData()
    {
        SecurePrefs.DeleteEncryptedKey(DataKey);
        data = new UserData();
    }

    protected override void OnInit()
    {
        LoadData();
        scoreGroups.Sort();
        RecordInstallation();
    }

    void RecordInstallation()
    {
        if (IsFirstLogin())
        {
            data.FirstLoginDate = Clock.Now;
        }

        if (string.IsNullOrWhiteSpace(data.FirstInstallVersion))
        {
            data.FirstInstallVersion = Device.Info.AppVersion;
        }

        if (string.IsNullOrWhiteSpace(data.FirstInstallTime))
        {
            data.FirstInstallTime = ValueText.Of(new DateTimeOffset(data.FirstLoginDate, Clock.LocalNow.Offset).ToUnixTimeSeconds());
        }

        SaveData();
    }

}
