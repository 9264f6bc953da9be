/*
 * Checks which links Device.OpenLink lets through: an accepted one is recorded by the test device
 * without a warning, and a refused one logs a single warning and opens nothing.
 */
namespace Pelorix.Tests;

public sealed class LinkTests
{
    [Theory]
    [InlineData("https://example.com/a?b=c", true)]
    [InlineData("HTTP://example.com", true)]
    [InlineData("mailto:someone@example.com?subject=Hi%20there", true)]
    [InlineData("pages/help.html", true)]
    [InlineData("pages/missing.html", false)]
    [InlineData("../pages/help.html", false)]
    [InlineData("/pages/help.html", false)]
    [InlineData("settings/Cipher.json", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("market://details?id=com.vellmark.pelorix", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void OnlyWebMailAndShippedPagesOpen(string link, bool opens)
    {
        using var world = new TestWorld();
        // The two refused spellings are stocked as well, so they are turned down for their path
        // and not for want of a page.
        foreach (var page in new[] { "pages/help.html", "../pages/help.html", "/pages/help.html" })
        {
            world.Resources.Set(page, "<p>Help</p>");
        }

        Device.OpenLink(link);

        Assert.Equal(opens ? 1 : 0, world.Device.OpenedLinks.Count);
        Assert.Equal(opens ? 0 : 1, world.Logged(LogLevel.Warning).Count);
    }
}
