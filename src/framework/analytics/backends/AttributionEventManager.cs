namespace Zephrel.Analytics;

/// <summary>The table of the events that the attribution service knows, each by a token of its own.</summary>
public sealed class AttributionEventManager : SettingsObject<AttributionEventManager>
{
    const string AttributionEventLogDataKey = "AdjustEventLog";

    public List<AttributionEvent> attributionEvents = [];

    AttributionEventLogData? data;

    public HashSet<string> GetIds() => [.. attributionEvents.Select(row => row.Id)];

    public string? GetToken(string id) => attributionEvents.Find(row => row.Id == id)?.Token;

    /// <summary>The names in the sent-event log of older versions.</summary>
    public List<string> GetSentEventIdsInObsolescence()
    {
        data = SecurePrefs.LoadEncryptedObject<AttributionEventLogData>(AttributionEventLogDataKey);
        return [.. data?.SentEventIds ?? []];
    }

    public void SaveData()
    {
        if (data is not null) SecurePrefs.SaveEncryptedObject(AttributionEventLogDataKey, data);
    }

    public sealed class AttributionEvent(string id)
    {
        public string Id { get; private set; } = id.Trim();

        public string? Token { get; set; }

        public void Trim()
        {
            Id = Id.Trim();
            Token = Token?.Trim();
        }
    }

    public sealed class AttributionEventLogData
    {
        public List<string> SentEventIds = [];
    }
}
