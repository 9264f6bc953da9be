/*
 * Leads the player through the consent dialogs and keeps the answers in one encrypted record. Init
 * asks the consent platform, then CheckVellmarkConsent asks for the maker's consent if it is still
 * missing, and Finished marks the manager as initialised and calls done. Each step gets the next
 * as a continuation, since the dialogs and the platform answer later. AdManager reads the result
 * through GetConsentedToVellmark and refuses ads until it is true.
 */
namespace Zephrel.Ads;

/// <summary>Asks for consent at the start of a run: first the consent platform's, then the maker's own.</summary>
public sealed partial class ConsentManager : SettingsObject<ConsentManager>
{
    const string DataKey = "consent";
    const int MonthsThatConsentLasts = 13;

    /// <summary>Ask every player for the maker's consent, and not only those in a region with a privacy law.</summary>
    public bool shouldShowConsentDialog = true;

    /// <summary>
    /// Loaded on first use through Data; null again after a reset, so the next access starts from
    /// what is stored.
    /// </summary>
    ConsentData? data;
    bool isInitializing;
    Action? done;

    public enum AppTrackingTransparencyStatus { Undefined = -1, NotDetermined, Authorized, Denied, Restricted }

    ConsentData Data => data ??= LoadData();

    static IConsentPlatform Platform => World.Current.Service<IConsentPlatform>();

    static TopDialogsManager Dialogs => TopDialogsManager.Instance;

    /// <summary>The first access starts nothing: the manager counts as initialised only when its flow has finished.</summary>
    public override void Init() { }

    /// <summary>Runs the flow, once in a run. No dialog of it can be refused: it waits until the player accepts.</summary>
    public void Init(Action? done)
    {
        // A call made during the flow or after it returns at once, and its done is not called.
        if (IsInitialized || isInitializing) return;
        (isInitializing, this.done) = (true, done);

        // A record 14 months old is stale and one 12 months old is not; a missing date reads as
        // the earliest there is, and so is stale. This only decides whether the indicator is
        // shown: the platform is asked either way.
        var isStale = Data.GetDateOfConsentToConsentManagementPlatform() < Clock.LocalNow.AddMonths(-MonthsThatConsentLasts);
        if (isStale && GetConsentToConsentManagementPlatform() != ConsentManagementPlatformStatus.NotRequired)
            Dialogs.ShowIndicator();

        // The platform's result is dropped on purpose here, so a failed check still leads on to
        // the maker's consent and to Finished.
        CheckConsentManagementPlatformStatus(_ => CheckVellmarkConsent(Finished), showPreDialog: true);
    }

    public Ternary GetConsentedToVellmark() => Data.ConsentToVellmark;

    public ConsentManagementPlatformStatus GetConsentToConsentManagementPlatform() =>
        Data.GetConsentToConsentManagementPlatform();

    public bool CanUpdateConsentManagementPlatformStatus() =>
        GetConsentToConsentManagementPlatform() == ConsentManagementPlatformStatus.Obtained;

    /// <summary>Lets the player withdraw or renew the consent given to the platform.</summary>
    public void UpdateConsentManagementPlatformStatus(Action<bool>? done)
    {
        if (!CanUpdateConsentManagementPlatformStatus())
        {
            done?.Invoke(false);
            return;
        }

        // Both ways out pass here, so the indicator and dialogs are gone before the caller hears
        // the result.
        void Finish(bool isSettled)
        {
            Dialogs.HideAll();
            done?.Invoke(isSettled);
        }

        static string Text(string key) => LocalizationManager.Instance.Get("zephrel.consent.cmp.reset." + key);

        Dialogs.ShowIndicator();
        Dialogs.ShowNative2ButtonsDialog(Text("title"), "", Text("reset"), Text("cancel"), button =>
        {
            // Button 0 is the reset; any other leaves the stored consent as it was.
            if (button != 0)
            {
                Finish(false);
                return;
            }
            Platform.Reset();
            // Cleared before asking again, so an old answer cannot pass for a new one. If the
            // check then fails, the record stays Undefined and done gets false.
            RecordPlatformStatus(ConsentManagementPlatformStatus.Undefined);
            // RecordPlatformAnswer is needed here because the check reports an obtained status
            // without storing it. The pre-dialog is left out, as the player has just asked for
            // this.
            CheckConsentManagementPlatformStatus(isSettled => Finish(isSettled && RecordPlatformAnswer()), showPreDialog: false);
        });
    }

    /// <summary>Worked out once for an installation.</summary>
    public bool IsSensitiveRegionForVellmark()
    {
        if (!Data.IsSensitiveRegionForVellmark.IsDefined())
        {
            // Saved at once, so later runs read the stored answer and do not work it out again.
            Data.IsSensitiveRegionForVellmark = SensitiveResion.IsSensitiveToPrivacy().ToTernary();
            SaveData();
        }
        return Data.IsSensitiveRegionForVellmark.Value();
    }

    public void CheckAppTrackingTransparency(Action done)
    {
        if (GetAppTrackingTransparencyStatus() == AppTrackingTransparencyStatus.Authorized) done();
        else if (GetConsentedToVellmark().IsNotTrue()) Dialogs.ShowPreATTDialog(RecordConsentThen(done));
        else Dialogs.ShowATTDialog(done);
    }

    public AppTrackingTransparencyStatus GetAppTrackingTransparencyStatus() => UserPrivacy.AppTrackingTransparencyStatus;

    public void SaveData() => SecurePrefs.SaveEncryptedObject(DataKey, Data);

    /// <summary>Forgets the record, and what each ad network was told.</summary>
    public void Reset() => ResetConsentData();

    static ConsentData LoadData() => SecurePrefs.LoadEncryptedObject<ConsentData>(DataKey) ?? new ConsentData();

    void ResetConsentData()
    {
        SecurePrefs.DeleteEncryptedKey(DataKey);
        WaterfallConsentChecker.Instance.Reset();
        PrimaryConsentChecker.Instance.Reset();
        AuctionConsentChecker.Instance.Reset();
        // Without this the old record would stay in memory, and the next SaveData would write it
        // back.
        data = null;
    }

    void Finished()
    {
        Dialogs.HideAll();
        (isInitializing, IsInitialized) = (false, true);
        done?.Invoke();
    }

    void CheckConsentManagementPlatformStatus(Action<bool> done, bool showPreDialog)
    {
        // Success needs both a form without error and a final status to record.
        void ShowForm() => Platform.ShowFormIfRequired(error => done(error is null && RecordPlatformAnswer()));

        Platform.UpdateConsentInformation(isUnderAge: false, error =>
        {
            // An error is turned into Unknown and so ends in the default case, without reading a
            // status that may be out of date.
            switch (error is null ? Platform.Status : ConsentStatus.Unknown)
            {
                case ConsentStatus.NotRequired: done(RecordPlatformAnswer()); break;
                // Stores nothing, so the date of the recorded consent is not moved forward by a
                // mere check.
                case ConsentStatus.Obtained: done(true); break;
                case ConsentStatus.Required when showPreDialog: Dialogs.ShowPreCMPDialog(RecordConsentThen(ShowForm)); break;
                case ConsentStatus.Required: ShowForm(); break;
                default: done(false); break;
            }
        });
    }

    void CheckVellmarkConsent(Action done)
    {
        // A player who accepted the platform's pre-dialog has already given this consent and is
        // not asked twice. The region is looked up only when shouldShowConsentDialog is off.
        var mustAsk = GetConsentedToVellmark().IsNotTrue() && (shouldShowConsentDialog || IsSensitiveRegionForVellmark());
        if (mustAsk) Dialogs.ShowConsentDialog(RecordConsentThen(done));
        else done();
    }

    /// <summary>
    /// Builds the action that a dialog runs on acceptance. The consent is saved before next runs,
    /// so the following step already sees it.
    /// </summary>
    Action RecordConsentThen(Action next) => () =>
    {
        Data.ConsentToVellmark = Ternary.True;
        SaveData();
        next();
    };

    /// <summary>Keeps the platform's status if it is a final one; answers whether the record now holds any.</summary>
    bool RecordPlatformAnswer()
    {
        // Any other status leaves the record alone, so an answer stored earlier still makes the
        // result true.
        if (Platform.Status == ConsentStatus.NotRequired) RecordPlatformStatus(ConsentManagementPlatformStatus.NotRequired);
        if (Platform.Status == ConsentStatus.Obtained) RecordPlatformStatus(ConsentManagementPlatformStatus.Obtained);
        return GetConsentToConsentManagementPlatform() != ConsentManagementPlatformStatus.Undefined;
    }

    void RecordPlatformStatus(ConsentManagementPlatformStatus status)
    {
        // Also stamps the current date, or clears it for Undefined; Init measures the age of the
        // consent from that date.
        Data.SetConsentToConsentManagementPlatform(status);
        SaveData();
    }
}
