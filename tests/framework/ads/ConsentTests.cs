using Zephrel;
using Zephrel.Ads;
using Zephrel.Analytics;

namespace Pelorix.Tests;

public sealed class ConsentTests : IDisposable
{
    static readonly AdNetwork[] Networks = [AdNetwork.PrimaryNetwork, AdNetwork.SocialAdsNetwork, AdNetwork.Criteo];

    readonly TestWorld world = new();

    static ConsentManager Consent => ConsentManager.Instance;

    static bool HaveServicesStarted => CloudAnalytics.Instance.IsInited && AdManager.Instance.IsInitedAdUnits;

    public void Dispose() => world.Dispose();

    [Fact]
    public void TheFirstLaunchWaitsForTheDialogAndTheSecondGoesStraightToTheTitle()
    {
        PelorixGame.Start();
        world.RunSeconds(10);
        Assert.True(RuntimeInitializer.IsNewLogin);
        Assert.Equal(StateManager.Init, StateManager.Current);
        world.Tap("ConsentAcceptButton");
        world.RunSeconds(0.5f);
        Assert.Equal(StateManager.Title, StateManager.Current);

        world.Restart();
        PelorixGame.Start();
        world.RunSeconds(0.5f);
        Assert.False(RuntimeInitializer.IsNewLogin);
        Assert.Equal(StateManager.Title, StateManager.Current);
    }

    [Theory]
    [InlineData("ConsentFormAcceptButton", Ternary.True)]
    [InlineData("ConsentFormRefuseButton", Ternary.False)]
    public void WhereTheGdprHoldsThePlatformsFormIsAnsweredOnce(string answer, Ternary allowed)
    {
        StartInGermany(answer);
        Assert.True(HaveServicesStarted);
        Assert.Equal([allowed, allowed, Ternary.Undefined], UserPrivacy.IsConsentedWithACString(Networks));

        world.Restart();
        world.StartFramework();
        world.RunFrames(3);
        Assert.True(HaveServicesStarted);
        Assert.Empty(HitTest.ReachableWidgets());
    }

    [Fact]
    public void ThePlatformsConsentCanBeWithdrawn()
    {
        StartInGermany("ConsentFormAcceptButton");
        List<bool> outcomes = [];
        world.Device.AlertAnswer = 1;
        Consent.UpdateConsentManagementPlatformStatus(outcomes.Add);
        world.Device.AlertAnswer = 0;
        Consent.UpdateConsentManagementPlatformStatus(outcomes.Add);
        world.RunFrames(3);
        world.Tap("ConsentFormRefuseButton");

        Assert.Equal([false, true], outcomes);
        Assert.Equal(Ternary.False, UserPrivacy.IsConsentedWithACString(Networks)[0]);
        Assert.True(Consent.CanUpdateConsentManagementPlatformStatus());
    }

    [Fact]
    public void APlayerWhoIsNotAskedGetsNoAds()
    {
        world.Resources.SetSettings<ConsentManager>("""{ "shouldShowConsentDialog": false }""");
        world.StartFramework();
        world.RunSeconds(1);
        Assert.True(HaveServicesStarted);

        var refusal = AdManager.Error.None;
        AdManager.Instance.ShowRewardBasedVideo(onFailure: error => refusal = error);
        Assert.Equal(AdManager.Error.NotDecidedConsent, refusal);
    }

    [Fact]
    public void TheRecordIsStoredInItsFixedForm()
    {
        world.StartFramework();
        world.SettleStartUp();
        var stored = SecurePrefs.LoadEncryptedString("consent");
        Assert.StartsWith(
            """{"IsSensitiveRegionForVellmark":0,"ConsentToVellmark":1,"ConsentToConsentManagementPlatform":1,"""
            + "\"DateOfConsentToConsentManagementPlatformString\":\"-", stored);

        var date = Json.Read<ConsentManager.ConsentData>(stored).GetDateOfConsentToConsentManagementPlatform();
        Assert.InRange(Clock.LocalNow - date, TimeSpan.Zero, TimeSpan.FromSeconds(1));
    }

    [Theory]
    [InlineData(1, "1~89.13011", new[] { Ternary.False, Ternary.True, Ternary.Undefined })]
    [InlineData(1, "1", new[] { Ternary.Undefined, Ternary.Undefined, Ternary.Undefined })]
    [InlineData(0, "1~89.1301", new[] { Ternary.Undefined, Ternary.Undefined, Ternary.Undefined })]
    public void TheAdditionalConsentTextIsReadPerNetwork(int gdprApplies, string text, Ternary[] expected)
    {
        Preferences.SetInt("IABTCF_gdprApplies", gdprApplies);
        Preferences.SetString("IABTCF_AddtlConsent", text);
        Assert.Equal(expected, UserPrivacy.IsConsentedWithACString(Networks));
    }

    [Fact]
    public void ThePrimaryCheckerLearnsFromTheServiceAndForgetsOnReset()
    {
        world.Device.Info = world.Device.Info with { Region = "FR" };
        var checker = PrimaryConsentChecker.Instance;
        ConsentChecker.Status? answer = null;
        checker.Init(TimeSpan.Zero, status => answer = status);
        world.RunFrames();
        Assert.Equal((ConsentChecker.Status.Unknown, false), (answer, checker.IsDecided));

        checker.SetConsentedAll();
        Assert.True(checker.IsDecided);
        Consent.Reset();
        Assert.Equal((Ternary.Undefined, ConsentChecker.Status.Unknown), (checker.GetSensitivity(), checker.GetConsent()));
    }

    void StartInGermany(string answer)
    {
        world.Device.Info = world.Device.Info with { Region = "DE" };
        world.StartFramework();
        world.Tap("PreCMPAcceptButton");
        world.RunFrames(5);
        Assert.False(CloudAnalytics.Instance.IsInited);
        world.Tap(answer);
        world.RunFrames(3);
    }
}
