namespace Zephrel.Ads;

/// <summary>
/// The outside service that knows where consent to personalised ads is required, and asks for it with a form of its own.
/// It calls back on the main thread, never before the call has returned, with the text of an error or with none.
/// </summary>
public interface IConsentPlatform
{
    ConsentStatus Status { get; }

    void UpdateConsentInformation(bool isUnderAge, Action<string?> updated);

    void ShowFormIfRequired(Action<string?> dismissed);

    void Reset();
}

public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }
