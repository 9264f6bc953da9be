/*
 * Keeps the player's lifetime record in a single data object, stored encrypted under one key.
 * OnInit loads it, fills in missing installation facts, passes them to analytics, checks the daily
 * activation milestone and subscribes to the remote configuration. After that, methods change data
 * and save the whole record, and Login checks the achievements once its change is saved. The
 * counters, coins and games work on the same data object.
 */
using Zephrel.Analytics;
using Zephrel.RemoteConfig;

namespace Zephrel.User;

/// <summary>The player's lifetime record: installation, logins, games and scores. Every change is stored at once.</summary>
public sealed partial class UserDataManager : SettingsObject<UserDataManager>
{
    public const string DataKey = "UserData";

    const string ConversionValueTypeKey = "conversion_value_type";

    public List<int> scoreGroups = [10, 20, 30, 40, 50];

    UserData data = new();

    public ConversionValueType ConversionValueType { get; set; } = ConversionValueType.None;

    /// <summary>The days since the first login on which a start is reported.</summary>
    public IReadOnlyList<int> ThresholdsForDaliyActivationEvent { get; set; } =
        DefaultEventKeys.ThresholdsForDaliyActivationEvent;

    /// <summary>The counts of cleared games that are reported.</summary>
    public IReadOnlyList<int> ThresholdsForStageClearEvent { get; set; } = DefaultEventKeys.ThresholdsForStageClearEvent;

    static AnalyticsManager Analytics => AnalyticsManager.Instance;

    /// <summary>
    /// RecordInstallation sets the date during OnInit, so this is false from then on, until
    /// ResetData empties the record again.
    /// </summary>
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
        // Compares calendar dates, not elapsed hours: from 23:50 to 00:10 the next day counts as
        // 1.
        var days = (now.Date - data.LastLoginDate.Date).Days;
        if (days >= 1)
        {
            data.TotalLoginDays++;
            // Only a gap of exactly one day extends the run: a run of 4 becomes 5 the next day,
            // but 1 after two days. The very first login has a huge gap from DateTime.MinValue and
            // so also starts at 1.
            data.ContinuousLoginDays = days == 1 ? data.ContinuousLoginDays + 1 : 1;
        }

        // Moves on every call, even within a day, and must come after the comparison, which needs
        // the old date.
        data.LastLoginDate = now;
        SaveData();
        AchievementManager.Instance.CheckLoginAchievements();
        return days >= 1;
    }

    /// <summary>Gives the count before this session.</summary>
    public int IncrementTotalSessions()
    {
        // The first session gives 0 and stores 1.
        var before = data.TotalSessions++;
        SaveData();
        return before;
    }

    /// <summary>
    /// Falls back to an empty record when loading gives null, so data itself is never null.
    /// </summary>
    public void LoadData() => data = SecurePrefs.LoadEncryptedObject<UserData>(DataKey) ?? new UserData();

    public void SaveData() => SecurePrefs.SaveEncryptedObject(DataKey, data);

    public void ResetData()
    {
        // Both copies must go: if only the stored one were deleted, the next SaveData would write
        // the old values back.
        SecurePrefs.DeleteEncryptedKey(DataKey);
        data = new UserData();
    }

    protected override void OnInit()
    {
        LoadData();
        scoreGroups.Sort();
        // Needs the loaded record, and must run before the steps below, which read the version,
        // time and first login date it fills in.
        RecordInstallation();
        CloudAnalytics.Instance.SetUserPropertyOfFirstInstallVersion(data.FirstInstallVersion);
        CloudAnalytics.Instance.SetUserPropertyOfFirstInstallTime(data.FirstInstallTime);
        CheckDailyActivationEvent();
        // ConversionValueType keeps its earlier value until this listener runs.
        RemoteConfigManager.Instance.AddFetchedForABTestEventListener(ReadConversionValueType, static _ => { });
    }

    static void ReportMilestone(string eventName, IReadOnlyList<int> thresholds, int count)
    {
        // Needs an exact match: with thresholds 1, 3 and 7, a count of 2 reports nothing.
        if (thresholds.Contains(count))
        {
            Analytics.SendUniqueEvent(DefaultEventKeys.CreateMilestoneKey(eventName, count));
        }
    }

    /// <summary>
    /// Fills only what is still empty, so later starts keep the first values and a record that
    /// lacks one of them is completed.
    /// </summary>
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
            // Unix seconds of the first login date, read with the current local offset: at +09:00,
            // a first login at 09:00 becomes 00:00 UTC.
            data.FirstInstallTime =
                ValueText.Of(new DateTimeOffset(data.FirstLoginDate, Clock.LocalNow.Offset).ToUnixTimeSeconds());
        }

        SaveData();
    }

    /// <summary>
    /// Days is the whole part of the time span: 47 hours after the first login gives 1, and the
    /// first start gives 0.
    /// </summary>
    void CheckDailyActivationEvent() =>
        ReportMilestone(
            DefaultEventKeys.EventName.DailyActivation, ThresholdsForDaliyActivationEvent, GetTimeSpanFromInstall().Days);

    /// <summary>
    /// A value that cannot be converted is logged and leaves the current type in place, which is
    /// None unless set before.
    /// </summary>
    void ReadConversionValueType()
    {
        if (ConversionValueTypeConverter.Convert(RemoteConfigManager.Instance.GetString(ConversionValueTypeKey), out var type))
        {
            ConversionValueType = type;
        }
        else
        {
            Log.Error($"リモート設定に \"{ConversionValueTypeKey}\" を設定してください。{ConversionValueType} を使用します。 "
                + $"Please set \"{ConversionValueTypeKey}\" in the remote configuration. {ConversionValueType} stays in use.");
        }
    }
}
