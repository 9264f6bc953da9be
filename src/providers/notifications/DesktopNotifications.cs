using Zephrel.Notification;

namespace Pelorix.Providers;

/// <summary>
/// Posts each notification when it falls due, for as long as the program runs. A posted one is the desktop's to take away.
/// </summary>
/// <param name="post">Shows a notification, on any thread; none where the desktop has no notifier.</param>
public sealed class DesktopNotifications(Action<LocalNotification>? post) : INotificationService, IDisposable
{
    // Polled rather than timed, so that a machine that has slept catches up.
    static readonly TimeSpan PollInterval = TimeSpan.FromSeconds(1);

    readonly TimeProvider clock = World.Current.Options.Clock;
    readonly Dictionary<int, LocalNotification> scheduled = [];
    bool isEnabled;
    ITimer? timer;

    public bool IsAllowed => post is not null;

    public void Initialize(Action initialized) => initialized();

    public void EnablePushNotifications() => isEnabled = true;

    public void Schedule(LocalNotification notification)
    {
        lock (scheduled)
        {
            if (isEnabled)
            {
                scheduled[notification.Id] = notification;

                // No frames run while the game is minimised.
                timer ??= clock.CreateTimer(_ => PostDue(), null, PollInterval, PollInterval);
            }
        }
    }

    public void HideAndCancel(int id)
    {
        lock (scheduled)
        {
            scheduled.Remove(id);
        }
    }

    public void Dispose() => timer?.Dispose();

    internal void PostDue()
    {
        lock (scheduled)
        {
            var now = clock.GetLocalNow().DateTime;
            var due = scheduled.Values.Where(notification => notification.Due <= now).ToList();
            due.ForEach(notification => scheduled.Remove(notification.Id));

            // After a long sleep many repeats are due at once; each text is shown only once.
            foreach (var notification in due.DistinctBy(notification => (notification.Title, notification.Text)))
            {
                // An exception on the timer's thread would end the process.
                Log.Guard(() => post?.Invoke(notification));
            }

            if (scheduled.Count == 0)
            {
                timer?.Dispose();
                timer = null;
            }
        }
    }
}
