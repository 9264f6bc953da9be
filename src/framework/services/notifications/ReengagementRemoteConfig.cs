/*
 * Holds the list of invitations and narrows it to those valid at the moment of the call.
 */
using Zephrel.RemoteConfig;

namespace Zephrel.Notification;

public sealed class ReengagementRemoteConfig : RemoteConfigJson
{
    public ReengagementNotification?[]? notifications;

    /// <summary>Also drops the others for good.</summary>
    public List<ReengagementNotification> GetValidNotifications()
    {
        // A missing array counts as empty, and OfType drops the null entries that the element type
        // allows.
        var valid = (notifications ?? []).OfType<ReengagementNotification>().Where(entry => entry.IsValid).ToList();
        notifications = [.. valid];
        return valid;
    }

    public override string ToString() =>
        $"ReengagementNotifications: \n{string.Concat(notifications?.Select(entry => $"  {entry}\n") ?? [])}";
}
