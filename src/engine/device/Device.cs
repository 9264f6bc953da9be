namespace Pelorix.Engine;

/// <summary>The current world's device.</summary>
public static class Device
{
    public static IDevice Current => World.Current.Options.Device;

    public static DeviceInfo Info => Current.Info;

    /// <summary>
    /// Opens a web or mail address, or a shipped page such as "pages/terms.html". Links also come from outside the game,
    /// so anything else is only logged.
    /// </summary>
    public static void OpenLink(string link)
    {
        if ((WebOrMail(link) ?? ShippedPage(link)) is { } target)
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

    static Uri? ShippedPage(string link)
    {
        var isPagePath = link.EndsWith(".html", StringComparison.Ordinal)
            && link.Split('/').All(step => step is not ("" or "..") && step.All(IsNameCharacter));
        return isPagePath && Resources.ReadBytes(link) is not null ? new Uri(ResourceFolder.Shipped.PathOf(link)) : null;
    }

    static bool IsNameCharacter(char character) => char.IsAsciiLetterOrDigit(character) || character is '.' or '-' or '_';
}
