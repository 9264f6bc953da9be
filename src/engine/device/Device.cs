namespace Pelorix.Engine;

/// <summary>The current world's device.</summary>
public static class Device
{
    public static IDevice Current => World.Current.Options.Device;

    public static DeviceInfo Info => Current.Info;

    // This machine has no app store, so the store's link to this app opens the page about it that is shipped with the game.
    const string OwnStorePage = "pages/store.html";

    /// <summary>
    /// Opens a web or mail address, or a shipped page such as "pages/terms.html". Links also come from outside the game,
    /// so anything else is only logged.
    /// </summary>
    public static void OpenLink(string link)
    {
        if ((WebOrMail(link) ?? ShippedPage(IsOwnStoreLink(link) ? OwnStorePage : link)) is { } target)
        {
            Current.Open(target);
        }
        else
        {
            Log.Warning($"This link is not opened: {link}");
        }
    }

    static Uri? WebOrMail(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto" ? uri : null;

    /// <summary>The phone's form of this app's store page; a link to any other app stays refused.</summary>
    static bool IsOwnStoreLink(string link) => link == $"market://details?id={Uri.EscapeDataString(Info.AppId)}";

    static Uri? ShippedPage(string link)
    {
        var isPagePath = link.EndsWith(".html", StringComparison.Ordinal)
            && link.Split('/').All(step => step is not ("" or "..") && step.All(IsNameCharacter));
        return isPagePath && Resources.ReadBytes(link) is not null ? new Uri(ResourceFolder.Shipped.PathOf(link)) : null;
    }

    static bool IsNameCharacter(char character) => char.IsAsciiLetterOrDigit(character) || character is '.' or '-' or '_';
}
