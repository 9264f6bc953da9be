/*
 * Answers the game's questions about its device with a fixed portrait phone display and what the
 * system reports of locale, time zone and network. The game sets the frame rate, resolution scale
 * and quit request here, and the loop and the view read them back as they run.
 */
using System.Net.NetworkInformation;
using static SDL.SDL3;

namespace Pelorix.Desktop;

/// <summary>The desktop, standing in for a phone held upright.</summary>
sealed unsafe class DesktopDevice(bool isDevelopmentBuild = false) : IDevice
{
    /// <summary>
    /// Read once, at construction, so a later change of the system's language or time zone is not
    /// seen.
    /// </summary>
    public DeviceInfo Info { get; } = Describe() with { IsDevelopmentBuild = isDevelopmentBuild };

    public DisplayMetrics Display => DisplayMetrics.Phone;

    public DeviceOrientation Orientation => DeviceOrientation.Portrait;

    public bool IsNetworkReachable => NetworkInterface.GetIsNetworkAvailable();

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>
    /// Below 1, the view draws into a smaller target and stretches the result over the picture.
    /// </summary>
    public float ResolutionScale { get; set; } = 1;

    public bool IsQuitRequested { get; private set; }

    public void Open(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"The link could not be opened: {SDL_GetError()}");
    }

    /// <summary>Drawn in the window: the system's own box would freeze the game, and on Linux lacks the fonts.</summary>
    public void ShowAlert(Alert alert, Action<int> answered)
    {
        // A lone button leaves nothing to choose, so the banner reports answer 0 by itself once it
        // has slid away, without a press.
        if (alert.Buttons.Length == 1)
            NoticeBanner.Show(alert.Message, () => answered(0));
        else
            AlertDialog.Show(alert, answered);
    }

    /// <summary>There is no motor to drive.</summary>
    public void Vibrate(Haptic haptic)
    {
    }

    /// <summary>
    /// Only raises a flag; the loop leaves when it next checks, and the world is then shut down in
    /// the usual way.
    /// </summary>
    public void Quit() => IsQuitRequested = true;

    static DeviceInfo Describe()
    {
        var info = new DeviceInfo { Region = "", TimeZoneId = TimeZoneInfo.Local.Id };
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        if (locales != null && count > 0)
        {
            info = info with
            {
                Language = PtrToStringUTF8(locales[0]->language) ?? info.Language,
                Region = PtrToStringUTF8(locales[0]->country) ?? "",
            };
        }
        // The list belongs to the caller. It is freed after the strings have been copied out of
        // it.
        SDL_free(locales);
        return info;
    }
}
