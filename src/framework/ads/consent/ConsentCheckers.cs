/*
 * Keeps one consent record per ad network in the preferences and works out whether the player
 * still has to be asked. The base class answers for a network that needs no consent; the derived
 * ones override what differs and store their answers under their own keys. PrimaryConsentChecker
 * also stores whether consent applies at all, which it learns by starting the ad back-end.
 * ConsentManager resets all three together.
 */
namespace Zephrel.Ads;

/// <summary>One ad network's own record of consent, in plain preference entries. The base is a network that needs none.</summary>
public class ConsentChecker
{
    /// <summary>
    /// Stored as numbers by Store and cast back by LoadStatus, so a changed order would give saved
    /// records another meaning.
    /// </summary>
    public enum Status { Insensitive, Consented, Denied, Unknown, Failed }

    /// <summary>
    /// An undefined sensitivity counts as a reason to ask. Where consent applies, only Denied and
    /// Unknown do; where it does not, the stored status is not even read.
    /// </summary>
    public bool ShouldShowIndicator => GetSensitivity() switch
    {
        Ternary.True => GetConsent() is Status.Denied or Status.Unknown,
        Ternary.False => false,
        _ => true,
    };

    public bool IsDecided => !ShouldShowIndicator;

    /// <summary>
    /// Answers before it returns, so the timeout plays no part here.
    /// </summary>
    public virtual void Init(TimeSpan timeout, Action<Status> inited) => inited(GetConsent());

    public virtual void SetConsentedAll() { }

    public virtual void Reset() { }

    public virtual Ternary GetSensitivity() => Ternary.False;

    public virtual Status GetConsent() => Status.Insensitive;

    /// <summary>
    /// A missing entry reads as Unknown, which is also the state after Reset.
    /// </summary>
    protected static Status LoadStatus(string key) => (Status)Preferences.GetInt(key, (int)Status.Unknown);

    protected static void Store(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
    }
}

public sealed class WaterfallConsentChecker : ConsentChecker
{
    public static WaterfallConsentChecker Instance => World.Current.Slot<WaterfallConsentChecker>();
}

public sealed class AuctionConsentChecker : ConsentChecker
{
    const string ConsentKey = "IronsourceConsent";

    public static AuctionConsentChecker Instance => World.Current.Slot<AuctionConsentChecker>();

    /// <summary>No service stands behind this network, so no answer comes.</summary>
    public override void Init(TimeSpan timeout, Action<Status> inited) { }

    public override void SetConsentedAll() => Store(ConsentKey, (int)Status.Consented);

    public override void Reset() => Preferences.Delete(ConsentKey);

    public override Status GetConsent() => LoadStatus(ConsentKey);
}

public sealed class PrimaryConsentChecker : ConsentChecker
{
    const string ConsentKey = "ApplovinConsent";
    const string SensitivityKey = "ApplovinSensitivity";

    public static PrimaryConsentChecker Instance => World.Current.Slot<PrimaryConsentChecker>();

    static IAdMediationService Service => World.Current.Service<IAdMediationService>();

    /// <summary>Starts the mediation service early, as only it can tell whether consent is needed here.</summary>
    public override void Init(TimeSpan timeout, Action<Status> inited)
    {
        // Subscribed before the back-end starts, so an early answer is not missed.
        Service.Initialized += state => inited(Settle(state));
        AdManager.Instance.InitAdMediation();
    }

    public override void SetConsentedAll()
    {
        Service.SetConsent(true);
        Store(ConsentKey, (int)Status.Consented);
    }

    public override void Reset()
    {
        Preferences.Delete(ConsentKey);
        Preferences.Delete(SensitivityKey);
    }

    /// <summary>
    /// Undefined until Settle has stored an answer, so ShouldShowIndicator is true up to then.
    /// </summary>
    public override Ternary GetSensitivity() => (Ternary)Preferences.GetInt(SensitivityKey, (int)Ternary.Undefined);

    public override Status GetConsent() => LoadStatus(ConsentKey);

    Status Settle(ConsentDialogState state)
    {
        var applies = state == ConsentDialogState.Applies;
        // An unknown state is not stored, which keeps what an earlier run found out.
        if (state != ConsentDialogState.Unknown) Store(SensitivityKey, (int)applies.ToTernary());

        // From this version on, the system's own tracking permission stands in for the network's consent.
        if (!PlatformUtility.IsSameVersionOrHigher(DevicePlatform.IOS, "14.5"))
            return applies ? GetConsent() : Status.Insensitive;
        // Reached whatever the state is, so consent is passed on and stored even where it does not
        // apply.
        SetConsentedAll();
        return Status.Consented;
    }
}
