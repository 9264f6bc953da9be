/*
 * Times the rating request and handles the answer. ShowRateDialog checks the stored state and the
 * time since it last changed, then hands the player's answer to Rate or Postpone. Both go through
 * SetState, which stamps the time, counts the answer and saves, so the next wait is measured from
 * that moment. OnInit loads the record that these checks depend on.
 */
using System.Text.Json.Serialization;
using Zephrel.Analytics;

namespace Zephrel.Store.Rate;

/// <summary>Decides when to ask for a rating, sends a good one to the store and a poor one to the feedback mail.</summary>
public sealed class RateManager : SettingsObject<RateManager>
{
    const string DataKey = "RateData";
    /// <summary>
    /// A score of 3 still leads to the mail; 4 is the first that opens the review page.
    /// </summary>
    const int HighestPoorScore = 3;

    // The dialog takes its own texts from the framework's text table.
    public string titleLabelText = "Like our game?";
    public string rateLabelText = "Rate now";
    public string refuseLabelText = "No, thanks";
    public string postponeLabelText = "Remind me later";

    public UnitTimeSpan intervalOnPostponed = UnitTimeSpan.CreateFromTotalHours(12);
    public UnitTimeSpan intervalOnRefused = UnitTimeSpan.OneYear;

    RateData data = new();

    /// <summary>
    /// Unrated covers both a player who has not answered yet and one who postponed. As the first
    /// value, it is also the state of a new record.
    /// </summary>
    public enum RateState { Unrated, Rated, Refusal }

    /// <summary>The app's id in the stores of other platforms.</summary>
    public int AppStoreId { get; set; }

    /// <summary>How many times the player has rated or postponed.</summary>
    public int CountToShow => data.CountToShow;

    public int RateScore => data.RateScore;

    /// <summary>
    /// Rated never falls due, so after a rating only a forced call shows the dialog.
    /// </summary>
    bool IsDue => data.State switch
    {
        RateState.Unrated => HasPassed(intervalOnPostponed),
        RateState.Rated => false,
        RateState.Refusal => HasPassed(intervalOnRefused),
        _ => true,
    };

    /// <summary>True when the dialog was shown.</summary>
    public bool ShowRateDialog(bool forced)
    {
        // A forced call skips both the state and the waiting time.
        if (!forced && !IsDue)
        {
            return false;
        }

        var dialogs = TopDialogsManager.Instance;
        dialogs.ShowRateDialog(
            rated: score =>
            {
                Rate(score);
                dialogs.HideAll();
            },
            canceled: () =>
            {
                Postpone();
                dialogs.HideAll();
            });
        return true;
    }

    public void Rate(int score)
    {
        // Saved before the store or mail app opens, so the rating is kept even if the player does
        // not come back.
        SetState(RateState.Rated, score);
        if (score > HighestPoorScore)
        {
            StoreManager.Instance.OpenReviewPage();
        }
        else
        {
            var subject = $"{Device.Info.ProductName}({Device.Info.AppVersion}) Feedback";
            StoreManager.Instance.OpenMailer(subject, "Please tell us what you didn't like: ");
        }
    }

    /// <summary>
    /// Replaces whatever was stored: a player who rated and then cancels a forced dialog is Unrated
    /// again with score 0, and the wait starts anew.
    /// </summary>
    public void Postpone() => SetState(RateState.Unrated, score: 0);

    public void SetState(RateState state, int score)
    {
        (data.State, data.RateScore, data.ChangedStateDateTime) = (state, score, Clock.Now);
        data.CountToShow++;
        // A score of 0 means no rating was given, so no event is sent.
        if (score > 0)
        {
            AnalyticsManager.Instance.SendEvent(DefaultEventKeys.PostRateScoreKey, score);
        }

        SaveData();
    }

    public void LoadData() => data = SecurePrefs.LoadEncryptedObject<RateData>(DataKey) ?? new RateData();

    public void SaveData() => SecurePrefs.SaveEncryptedObject(DataKey, data);

    public void ResetData()
    {
        SecurePrefs.DeleteEncryptedKey(DataKey);
        // Puts the date back to DateTime.MinValue too, so the dialog is due at once.
        data = new RateData();
    }

    protected override void OnInit() => LoadData();

    /// <summary>
    /// A new record dates from DateTime.MinValue, so the first request is due at once. With the
    /// default 12 hours, postponing at 08:00 makes the next one due at 20:00.
    /// </summary>
    bool HasPassed(UnitTimeSpan interval) => Clock.Now - data.ChangedStateDateTime >= interval.ToTimeSpan();

    public sealed class RateData
    {
        public RateState State;
        public int RateScore;
        public int CountToShow;
        public string changedStateDateTime = ValueText.Of(DateTime.MinValue);

        /// <summary>
        /// Kept out of the JSON because the text field above already stores the same moment.
        /// </summary>
        [JsonIgnore]
        public DateTime ChangedStateDateTime
        {
            get => ValueText.ToDate(changedStateDateTime);
            set => changedStateDateTime = ValueText.Of(value);
        }
    }
}
