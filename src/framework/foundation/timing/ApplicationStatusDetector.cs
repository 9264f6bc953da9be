namespace Zephrel;

/// <summary>The app's life cycle as events. It lasts the whole run, so services also start their routines on it.</summary>
public sealed class ApplicationStatusDetector : SingletonBehaviour<ApplicationStatusDetector>
{
    const float OrientationPollSeconds = 0.1f;
    const int MaxWebTextBytes = 1 << 20;

    DateTime suspendedDateTime;
    bool isSuspended;

    public event Action? OnSuspend;

    /// <summary>With the time spent away, by the local clock: negative if that was set back meanwhile.</summary>
    public event Action<TimeSpan>? OnResume;

    public event Action? OnQuit;

    public event Action<DeviceOrientation>? OnChangeOrientation;

    public static bool IsOrientationRotatable => Device.Info.AllowedOrientations.Count > 1;

    public static bool HasNetworkConnection => Device.Current.IsNetworkReachable;

    /// <summary>Fetches an HTTP(S) address and gives its text, or the reason for failing, on the frame thread.</summary>
    public Routine LoadWebText(string url, Action<string>? onSuccess, Action<string>? onError)
    {
        return StartRoutine(Download());

        IEnumerator<Wait> Download()
        {
            Log.Info($"ApplicationStatusDetector.LoadWebText: {url}");
            var request = Task.Run(async () =>
            {
                using var client = new HttpClient { MaxResponseContentBufferSize = MaxWebTextBytes };
                return await client.GetStringAsync(url);
            });
            yield return Wait.Until(() => request.IsCompleted);

            if (request.IsCompletedSuccessfully)
            {
                onSuccess?.Invoke(request.Result);
            }
            else
            {
                onError?.Invoke(request.Exception?.InnerException?.Message ?? "The request timed out.");
            }
        }
    }

    protected override void AwakeValidly()
    {
        KeepAcrossScenes();
        World.Current.SuspensionChanged += OnSuspensionChanged;
        World.Current.Quitting += OnQuitting;
        if (IsOrientationRotatable)
        {
            StartRoutine(DetectOrientationChangeLoop());
        }
    }

    protected override void OnDestroy()
    {
        World.Current.SuspensionChanged -= OnSuspensionChanged;
        World.Current.Quitting -= OnQuitting;
    }

    static bool IsFlat(DeviceOrientation orientation) =>
        orientation is DeviceOrientation.Unknown or DeviceOrientation.FaceUp or DeviceOrientation.FaceDown;

    void OnSuspensionChanged(bool paused)
    {
        if (paused == isSuspended)
        {
            return;
        }

        isSuspended = paused;
        if (paused)
        {
            suspendedDateTime = Clock.Now;
            OnSuspend?.Invoke();
        }
        else
        {
            OnResume?.Invoke(Clock.Now - suspendedDateTime);
        }
    }

    void OnQuitting() => OnQuit?.Invoke();

    IEnumerator<Wait> DetectOrientationChangeLoop()
    {
        var last = Device.Current.Orientation;
        while (true)
        {
            yield return Wait.Seconds(OrientationPollSeconds);
            var current = Device.Current.Orientation;
            if (IsFlat(current) || current == last)
            {
                continue;
            }

            // Picking up a device that lay flat at launch is not a rotation.
            if (!IsFlat(last))
            {
                OnChangeOrientation?.Invoke(current);
            }

            last = current;
        }
    }
}
