/// <summary>The sorting order of every screen, back to front. The framework's dialogs and ads lie above them all.</summary>
public static class CanvasOrder
{
    public const int NameTags = -90;
    public const int InGame = -80;
    public const int Praise = -70;
    public const int CountDown = -60;

    /// <summary>The revive prompt and the half-time offer.</summary>
    public const int MatchOffer = -50;
    public const int Victory = -40;
    public const int Title = -20;

    /// <summary>The toast lifts itself to <see cref="ToastOverResult"/> while the result shows.</summary>
    public const int Toast = -10;
    public const int Result = 0;
    public const int Lottery = 2;
    public const int Roulette = 3;
    public const int RewardView = 4;

    /// <summary>The rank gauge and the first-place counter, which the title and the result share.</summary>
    public const int Gauges = 5;
    public const int Missions = 6;
    public const int PremiumSkin = 8;
    public const int ToastOverResult = 10;

    /// <summary>Skins and tournament.</summary>
    public const int Menu = 20;
    public const int CoinCounter = 30;

    /// <summary>The statistics and the settings, whose dimmer covers the title's counters too.</summary>
    public const int SidePanel = 32;

    /// <summary>It covers the coin counter with a balance of its own.</summary>
    public const int Upgrade = 33;

    /// <summary>Covers the title's gauges and counters, which stay until the countdown.</summary>
    public const int Matching = 35;

    /// <summary>The queued popups and the item offer.</summary>
    public const int Popup = 40;
    public const int RankUp = 50;

    /// <summary>Stars and coins on their way to a counter, and tutorial fingers.</summary>
    public const int Flying = 60;
    public const int Debug = 90;

    /// <summary>Its backdrop lies one below.</summary>
    public const int Banner = 96;

    /// <summary>The wait for an ad.</summary>
    public const int Busy = 100;

    /// <summary>Consent and rating.</summary>
    public const int Dialogs = 110;
    public const int ConsentForm = 120;
    public const int FullScreenAd = 130;

    /// <summary>The alerts of the device, which cover even the dialogs and ads of the framework.</summary>
    public const int Alert = int.MaxValue;
}
