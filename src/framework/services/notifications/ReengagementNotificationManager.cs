/*
 * Keeps a list of invitations from the remote config or the default JSON and schedules it whenever
 * the game is suspended. OnInit waits for the notification service, then hooks suspend and resume,
 * starts loading the list and withdraws what an earlier run left. Scheduling numbers the
 * notifications consecutively and stores only their count, from which the withdrawal rebuilds the
 * ids.
 */
using System.Text.Json;
using Zephrel.RemoteConfig;

namespace Zephrel.Notification;

/// <summary>Schedules invitations back to the game when it is suspended, and withdraws them when the player returns.</summary>
public sealed class ReengagementNotificationManager : SettingsObject<ReengagementNotificationManager>
{
    /// <summary>The remote key of the list, and the stored key of how many notifications are scheduled.</summary>
    public const string ReengagementRemoteConfigKey = "reengagement";

    /// <summary>
    /// A stored count of 3 stands for the ids 1,000,000,001 to 1,000,000,003. With another offset,
    /// notifications scheduled under the old one could no longer be withdrawn.
    /// </summary>
    public const int IdOffset = 1_000_000_000;

    /// <summary>Starts even while the device does not allow notifications.</summary>
    public bool enablesOnInstall;

    public string defaultReengagementRemoteConfigJson = "";
    public bool showsDebugLog;
    public Mode modeInDevelopmentBuild;

    /// <summary>
    /// Null until a list with a valid entry is loaded; meanwhile a suspension schedules nothing.
    /// </summary>
    ReengagementRemoteConfig? reengagementConfig;

    public enum Mode
    {
        DefaultJson,
        RemoteConfig,
    }

    /// <summary>
    /// Looked up at each use; where there is no service, the calls on it are skipped.
    /// </summary>
    static INotificationService? Service => World.Current.FindService<INotificationService>();

    public void InitNotificationService(Action inited) => Service?.Initialize(inited);

    public void LoadReengagementNotifications()
    {
        // Dropped first, so that a pending or fruitless load leaves no old list in use.
        reengagementConfig = null;
        // Only a development build set to DefaultJson skips the remote config. Otherwise the
        // default serves when the remote has no list.
        if (Device.Info.IsDevelopmentBuild && modeInDevelopmentBuild == Mode.DefaultJson)
        {
            ValidateReengagementRemoteConfig(ParseDefault(), isForCheck: false);
            return;
        }

        var remote = RemoteConfigManager.Instance;
        remote.FetchAsyncAndActivateFetched(_ => ValidateReengagementRemoteConfig(
            remote.GetJson<ReengagementRemoteConfig>(ReengagementRemoteConfigKey) ?? ParseDefault(), isForCheck: false));
    }

    /// <summary>True when the list has a valid entry. Unless it is only being checked, it is then the one in use.</summary>
    public bool ValidateReengagementRemoteConfig(ReengagementRemoteConfig? config, bool isForCheck)
    {
        // A null config, a missing list and a list without valid entries all end here, and
        // reengagementConfig stays as it was.
        if (config?.GetValidNotifications() is not { Count: > 0 } valid)
        {
            Inform(config is null
                ? "NO reengagement notifications."
                : "NO valid reengagement notifications. The config may be wrong.");
            return false;
        }

        if (!isForCheck)
        {
            reengagementConfig = config;
            // Enabling waits for the service to be ready, and a mere check never gets this far.
            InitNotificationService(() => Service?.EnablePushNotifications());
        }

        Inform($"{valid.Count} valid reengagement notifications. {config}");
        return true;
    }

    public bool DecodeDefaultReengagementRemoteConfigJson() => ValidateReengagementRemoteConfig(ParseDefault(), isForCheck: true);

    public void ScheduleReengagementNotifications()
    {
        if (reengagementConfig is null)
        {
            return;
        }

        var count = 0;
        foreach (var entry in reengagementConfig.GetValidNotifications())
        {
            // Read once per entry, so that repeats are evenly spaced from one start: a first due
            // on the 1st, every 7 days, 4 times, gives the 1st, 8th, 15th and 22nd. An entry
            // without a repeat has count 1 and goes out once.
            var first = entry.Schedule;
            for (var repeat = 0; repeat < entry.RepeatCount; repeat++)
            {
                var due = first + repeat * entry.RepeatInterval;
                // The count is raised before use, so ids start at IdOffset + 1, as the loop that
                // withdraws them expects.
                Service?.Schedule(new LocalNotification(IdOffset + ++count, due, entry.Title, entry.Body, entry.Badge));
            }
        }

        SecurePrefs.SaveEncryptedInt(ReengagementRemoteConfigKey, count);
        Inform($"Schedule and save {count} notifications in total.");
    }

    public void HideAndCancelReengagementNotifications()
    {
        // With nothing stored the count is -1 and the loop does not run. The key is deleted
        // afterwards, so a second call withdraws nothing.
        var count = SecurePrefs.LoadEncryptedInt(ReengagementRemoteConfigKey, -1);
        for (var number = 1; number <= count; number++)
        {
            Service?.HideAndCancel(IdOffset + number);
        }

        SecurePrefs.DeleteEncryptedKey(ReengagementRemoteConfigKey);
    }

    protected override void OnInit()
    {
        // Returning here leaves suspend and resume unhooked and no list loaded, so nothing is
        // scheduled in this run.
        if (Service?.IsAllowed != true && !enablesOnInstall)
        {
            return;
        }

        InitNotificationService(() =>
        {
            ApplicationStatusDetector.Instance.OnSuspend += ScheduleReengagementNotifications;
            ApplicationStatusDetector.Instance.OnResume += _ => HideAndCancelReengagementNotifications();
            LoadReengagementNotifications();

            // What the last run left, if it ended in the background.
            HideAndCancelReengagementNotifications();
        });
    }

    static void Inform(string message)
    {
        if (Device.Info.IsDevelopmentBuild)
        {
            Log.Info(message);
        }
    }

    ReengagementRemoteConfig? ParseDefault()
    {
        try
        {
            return defaultReengagementRemoteConfigJson is { Length: > 0 } json ? Json.Read<ReengagementRemoteConfig>(json) : null;
        }
        catch (JsonException error)
        {
            Log.Warning($"The default list of reengagement notifications does not parse: {error.Message}");
            return null;
        }
    }
}
