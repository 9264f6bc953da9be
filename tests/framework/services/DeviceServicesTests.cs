/*
 * Checks the services that reach out to the device: vibration, links and localised texts. Each
 * test describes the device or the settings in TestWorld first, calls the manager, and then reads
 * what the simulated device recorded. The log is checked as well, since a refused link or a
 * missing text has to leave exactly one entry.
 */
using Zephrel;
using Zephrel.Store;
using static Zephrel.VibrationManager;

namespace Pelorix.Tests;

public sealed class DeviceServicesTests : IDisposable
{
    readonly TestWorld world = new();

    static LocalizationManager Texts => LocalizationManager.Instance;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The answer and the playing are separate: a disabled notificationSuccess answers true and
    /// plays nothing, while a disabled selectionChange answers false. Nothing after "at" means that
    /// no amplitude was given, as with the warning's pattern of several steps.
    /// </summary>
    [Theory]
    [InlineData("{}", VibrationType.ImpactHeavy, true, "0 40 at 45")]
    [InlineData("""{"isNewAndroidVibrator":false}""", VibrationType.ImpactHeavy, true, "0 40 at ")]
    [InlineData("{}", VibrationType.NotificationWarning, true, "0 15 120 15 at ")]
    [InlineData("""{"notificationSuccess":false}""", VibrationType.NotificationSuccess, true, null)]
    [InlineData("""{"selectionChange":false}""", VibrationType.SelectionChange, false, null)]
    [InlineData("{}", (VibrationType)8, false, null)]
    public void HapticsFollowTheSettings(string settings, VibrationType type, bool answer, string? played)
    {
        world.Device.Info = new() { HasAmplitudeControl = true };
        world.Resources.SetSettings<VibrationManager>(settings);

        Assert.Equal(answer, VibrationManager.Instance.Vibrate(type));
        // SingleOrDefault turns silence into null and throws if more than one pattern was played.
        Assert.Equal(
            played, world.Device.Haptics.Select(it => $"{string.Join(' ', it.Pattern)} at {it.Amplitude}").SingleOrDefault());
    }

    [Fact]
    public void VibrationStaysOffAfterARestart()
    {
        VibrationManager.Instance.SetEnable(false);
        world.Restart();

        Assert.False(VibrationManager.Instance.Vibrate(VibrationType.DeviceVibrate));
    }

    /// <summary>
    /// A store link must match as a whole: an added referrer or another id opens nothing and logs a
    /// warning. The last row is a page path, which opens directly.
    /// </summary>
    [Theory]
    [InlineData("market://details?id=com.vellmark.pelorix", "store.html")]
    [InlineData("market://details?id=com.vellmark.pelorix&referrer=x", null)]
    [InlineData("market://details?id=app", null)]
    [InlineData("pages/terms.html", "terms.html")]
    public void OnlyThisAppsStorePageOpensTheShippedPageInItsPlace(string link, string? opened)
    {
        StoreManager.Instance.OpenURL(link);

        Assert.Equal(opened, world.Device.OpenedLinks.SingleOrDefault()?.Segments[^1]);
        Assert.Equal(opened is null, world.Logged(LogLevel.Warning).Count == 1);
    }

    /// <summary>
    /// The region picks the Chinese script, TW the traditional and SG the simplified. Italian has
    /// no column and "english" has an empty Japanese cell, so both fall back to English. The
    /// Japanese text comes back with a no-break space, while the English one keeps its plain space.
    /// </summary>
    [Theory]
    [InlineData("ja", "JP", "both", "雪\u00A0玉")]
    [InlineData("ja", "JP", "english", "only here")]
    [InlineData("zh", "TW", "both", "繁")]
    [InlineData("zh", "SG", "both", "简")]
    [InlineData("it", "IT", "both", "snow ball")]
    [InlineData("en", "US", "missing", "")]
    public void TextsFollowTheDeviceAndFallBackToEnglish(string language, string region, string key, string expected)
    {
        world.Device.Info = new() { Language = language, Region = region };
        // The header row names the languages, and the blank line between the entries must do no
        // harm.
        world.Resources.Set(
            "Orvane_Localization.tsv", "\ten\tja\tzh-Hans\tzh-Hant\nboth\tsnow ball\t雪 玉\t简\t繁\n\nenglish\tonly here\t");

        Assert.Equal(expected, Texts.Get(key));
        Assert.Equal(expected.Length == 0, world.Logged(LogLevel.Error).Count == 1);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    [InlineData("zh-Hans")]
    [InlineData("zh-Hant")]
    public void TheShippedConsentTextsHoldTheWordsThatBecomeLinks(string language)
    {
        Texts.SetSelectedLanguage(language);

        // Without this check a language that silently fell back to English would pass everything
        // below.
        Assert.Equal(language == "en", Texts.Get("zephrel.rate.title") == "Like our game?");
        foreach (var dialog in new[] { "base", "cmp", "preatt" })
        {
            // The link words have to occur letter for letter in the description, in each language,
            // or there would be nothing to turn into a link.
            Assert.Contains(Texts.Get("zephrel.consent.terms"), Texts.Get($"zephrel.consent.{dialog}.desc"));
            Assert.Contains(Texts.Get("zephrel.consent.pp"), Texts.Get($"zephrel.consent.{dialog}.desc"));
        }
    }
}
