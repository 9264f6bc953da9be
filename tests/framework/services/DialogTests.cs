/*
 * Drives the framework's dialogs as a player would, by tapping named widgets, and checks what
 * opens, closes and is remembered. The constructor provides the screens on which the dialogs are
 * built, and this has to be repeated after each restart because a new run starts without them.
 * Ratings also depend on the world's clock, which RestartAfter moves forward between two runs.
 * Links and mails end up in the simulated device's list of opened links.
 */
using Zephrel;
using Zephrel.Store.Rate;

namespace Pelorix.Tests;

public sealed class DialogTests : IDisposable
{
    readonly TestWorld world = new();

    /// <summary>
    /// The world exists by now, since field initialisers run before the constructor's body.
    /// </summary>
    public DialogTests() => FrameworkScreens.Provide();

    static TopDialogsManager Dialogs => TopDialogsManager.Instance;

    public void Dispose() => world.Dispose();

    [Fact]
    public void TheBusyViewBlocksTapsWhileShownAndIsMadeAgainOnceDestroyed()
    {
        var view = DialogView.Instance;
        view.Show();
        view.Show();
        world.RunSeconds(0.56f);
        Assert.Equal(1, view.background.Opacity);
        Assert.InRange(view.indicator.Angle, 179, 211);
        Assert.NotNull(HitTest.TopmostAt(Vector2.One));

        // One Hide is enough after two calls of Show, so the calls aren't counted. Taps pass again
        // at once, but the view itself is kept.
        view.Hide();
        Assert.Null(HitTest.TopmostAt(Vector2.One));
        Assert.Same(view, DialogView.Instance);

        view.HideBackground(0.3f, destroys: true);
        // The fade takes 0.3 seconds and the view is destroyed after it, so the world must run
        // past that.
        world.RunSeconds(0.4f);
        Assert.NotSame(view, DialogView.Instance);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    [InlineData("zh-Hans")]
    [InlineData("zh-Hant")]
    public void TheConsentTextLinksToBothPagesOnceEvenWhenShownAgain(string language)
    {
        LocalizationManager.Instance.SetSelectedLanguage(language);
        Dialogs.ShowConsentDialog(null);
        // If the second showing added its links on top of the first, the pages below would open
        // more than once.
        Dialogs.ShowConsentDialog(null);
        var label = world.World.Scene.FindActive<TopDialogs>()!.consentDescriptionLabel;

        foreach (var span in label.Spans.ToList())
        {
            // The boxes are relative to the label, so its position is added. The first box will
            // do, even for a link that wraps onto more lines.
            world.Tap(label.Position.AsVector2() + span.BoundingBoxes[0].Center);
        }

        Assert.Contains("Pelorix", label.Text);
        Assert.Equal(["terms.html", "privacy.html"], world.Device.OpenedLinks.Select(link => link.Segments[^1]));
    }

    [Fact]
    public void AnAnswerMayOpenTheNextDialogAndTheBackdropDismissesNeither()
    {
        var accepted = 0;
        // The second dialog opens from within the first one's answer, so closing the first must
        // not take the second with it.
        Dialogs.ShowPreCMPDialog(() => Dialogs.ShowConsentDialog(() => accepted++));

        // This tap must change nothing: the accept button is still there for the next one.
        world.Tap("DialogBackground");
        world.Tap("PreCMPAcceptButton");
        Assert.Equal(0, accepted);
        world.Tap("ConsentAcceptButton");

        Assert.Equal(1, accepted);
    }

    [Fact]
    public void HidingTheIndicatorLeavesNothingOnScreen()
    {
        Dialogs.ShowIndicator();
        Dialogs.HideIndicator();
        var list = new DrawList();

        list.Build();

        Assert.Equal(0, list.Items.Length);
    }

    [Fact]
    public void ACancelledRatingIsAskedForAgainAfterTwelveHoursAndAGoodOneOpensTheStorePageAndIsNeverAskedAgain()
    {
        Assert.True(RateManager.Instance.ShowRateDialog(forced: false));
        // For a rating the backdrop does count as cancelling, unlike in the consent dialogs.
        world.Tap("DialogBackground");
        Assert.Empty(HitTest.ReachableWidgets());

        RestartAfter(hours: 11);
        Assert.False(RateManager.Instance.ShowRateDialog(forced: false));
        // 11 hours were too few; this hour makes 12 since the cancelled dialog, as the refused
        // attempt didn't start the wait again.
        RestartAfter(hours: 1);
        Assert.True(RateManager.Instance.ShowRateDialog(forced: false));
        world.Tap("RateStar4");

        RestartAfter(hours: 10_000);
        Assert.False(RateManager.Instance.ShowRateDialog(forced: false));
        // Of the four requests two were shown, and only those count. The score is the fourth star.
        Assert.Equal((2, 4), (RateManager.Instance.CountToShow, RateManager.Instance.RateScore));
        var storePage = Assert.Single(world.Device.OpenedLinks);
        Assert.Equal(new Uri(ResourceFolder.Shipped.PathOf("pages/store.html")), storePage);
    }

    [Fact]
    public void SlidingAlongTheStarsRatesWhereTheFingerLifts()
    {
        RateManager.Instance.ShowRateDialog(forced: true);
        // The points are taken once, before the drag, as both ends of the movement are computed
        // from them.
        var points = HitTest.ReachableWidgets().ToDictionary(target => target.Widget.Name, target => target.Point);

        world.Drag(points["RateStar1"], by: points["RateStar5"] - points["RateStar1"], frames: 10);

        Assert.Equal(5, RateManager.Instance.RateScore);
    }

    [Fact]
    public void APoorRatingOpensAMailThatItsValuesCannotRedirect()
    {
        // An unescaped & in the name would end the subject and add a bcc field to the mail; it
        // must arrive as %26, and the = as %3D.
        world.Device.Info = world.Device.Info with { ProductName = "A&bcc=x", AppVersion = "1.2" };
        RateManager.Instance.ShowRateDialog(forced: true);

        world.Tap("RateStar3");

        Assert.Equal(
            "mailto:feedback+com.vellmark.pelorix@vellmark.example?subject=A%26bcc%3Dx%281.2%29%20Feedback"
                + "&body=Please%20tell%20us%20what%20you%20didn%27t%20like%3A%20",
            Assert.Single(world.Device.OpenedLinks).AbsoluteUri);
    }

    [Fact]
    public void WithoutATemplateTheDialogsReportItAndDoNothing()
    {
        // The new run has lost the screens that the constructor provided, and they are left out on
        // purpose here.
        world.Restart();

        Dialogs.ShowConsentDialog(() => Assert.Fail("Nothing was there to accept."));

        Assert.Single(world.Logged(LogLevel.Error));
    }

    /// <summary>
    /// The clock moves during the restart, so the new run already starts at the later time.
    /// </summary>
    void RestartAfter(int hours)
    {
        world.Restart(() => world.Clock.Advance(TimeSpan.FromHours(hours)));
        FrameworkScreens.Provide();
    }
}
