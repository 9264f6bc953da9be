namespace Zephrel.Notification;

/// <summary>The device's local notifications.</summary>
public interface INotificationService
{
    bool IsAllowed { get; }

    /// <summary>Calls back on the frame thread once the service is ready, at once if it already is.</summary>
    void Initialize(Action initialized);

    /// <summary>Nothing is posted until this has been called.</summary>
    void EnablePushNotifications();

    void Schedule(LocalNotification notification);

    /// <summary>Takes a notification off the screen if it is showing, and out of the schedule if it is still to come.</summary>
    void HideAndCancel(int id);
}

/// <param name="Due">In local time.</param>
public sealed record LocalNotification(int Id, DateTime Due, string Title, string Text, int Badge);
