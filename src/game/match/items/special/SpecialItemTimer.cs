/// <summary>The overlay's gauge of the time that the player's special item has left.</summary>
public sealed class SpecialItemTimer : Component
{
    float maxTime;
    float currentTime;
    int shownSeconds = -1;

    /// <summary>One for each item type, by its value.</summary>
    public required IReadOnlyList<SceneObject> itemIcons { get; init; }

    public required Image gauge { get; init; }
    public required Label timeText { get; init; }

    /// <summary>No item lasts a minute, so minutes are never shown.</summary>
    public static string getTimeString(float seconds) => $"0:{(int)seconds % 60:00}";

    public void Init(BaseSpecialItem item, float duration)
    {
        SetShown(true);
        foreach (var (type, icon) in itemIcons.Index())
        {
            icon.Active = type == (int)item.ItemType;
        }

        maxTime = duration;
        OnUpdate(0);
    }

    public void OnUpdate(float elapsed)
    {
        currentTime = elapsed;
        Refresh();
    }

    public void Hide() => SetShown(false);

    void Refresh()
    {
        gauge.FillAmount = 1 - currentTime / maxTime;
        var secondsLeft = (int)(maxTime - currentTime);
        if (secondsLeft != shownSeconds)
        {
            shownSeconds = secondsLeft;
            timeText.Text = getTimeString(secondsLeft);
        }
    }

    void SetShown(bool shown)
    {
        Object.Active = shown;
        gauge.Parent?.Active = shown;
    }
}
