using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pelorix.Desktop;

/// <summary>The desktop, standing in for a phone held upright.</summary>
sealed unsafe class DesktopDevice(GameWindow window) : IDevice
{
    public DeviceInfo Info { get; } = Describe();

    public DisplayMetrics Display => DisplayMetrics.Phone;

    public DeviceOrientation Orientation => DeviceOrientation.Portrait;

    public bool IsNetworkReachable => NetworkInterface.GetIsNetworkAvailable();

    public int TargetFrameRate { get; set; } = 60;

    public float ResolutionScale { get; set; } = 1;

    public bool IsQuitRequested { get; private set; }

    public void Open(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"The link could not be opened: {SDL_GetError()}");
    }

    public void ShowAlert(Alert alert, Action<int> answered)
    {
        // The system's box stops the game until it is answered, which is too much for an alert that asks nothing.
        if (alert.Buttons.Length == 1)
        {
            NoticeBanner.Show(alert.Message, () => answered(0));
            return;
        }

        nint[] texts = [.. alert.Buttons.Append(alert.Title).Append(alert.Message).Select(Marshal.StringToCoTaskMemUTF8)];
        var buttons = stackalloc SDL_MessageBoxButtonData[alert.Buttons.Length];
        for (var i = 0; i < alert.Buttons.Length; i++)
            buttons[i] = new SDL_MessageBoxButtonData { buttonID = i, text = (byte*)texts[i] };
        var box = new SDL_MessageBoxData
        {
            flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION | SDL_MessageBoxFlags.SDL_MESSAGEBOX_BUTTONS_LEFT_TO_RIGHT,
            window = window.Handle,
            title = (byte*)texts[^2],
            message = (byte*)texts[^1],
            numbuttons = alert.Buttons.Length,
            buttons = buttons,
        };

        var pressed = -1;
        var wasShown = SDL_ShowMessageBox(&box, &pressed);
        Array.ForEach(texts, Marshal.FreeCoTaskMem);

        // Closing the box counts as its last button, which is the one that declines.
        if (wasShown)
            answered(pressed < 0 ? alert.Buttons.Length - 1 : pressed);
        else
            Log.Warning($"The alert could not be shown: {SDL_GetError()}");
    }

    /// <summary>There is no motor to drive.</summary>
    public void Vibrate(Haptic haptic)
    {
    }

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
        SDL_free(locales);
        return info;
    }
}
