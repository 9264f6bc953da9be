using static MissionObject;

/// <summary>One of the three daily slots: its mission and the progress made on it.</summary>
public sealed class Mission(MissionObject initial)
{
    /// <summary>The lifetime run length that the progress already accounts for.</summary>
    int beforeValue;

    public MissionObject missionObject { get; private set; } = initial;

    /// <summary>The mission's position in the list it came from.</summary>
    public int key { get; private set; }

    /// <summary>The progress, which may pass the target.</summary>
    public int value { get; private set; }

    /// <summary>The date of the assignment, as stored.</summary>
    public string dayTimer { get; private set; } = "";

    /// <summary>Whether the target was reached at the last check, not as of now: the result screen reveals it.</summary>
    public bool IsComplete { get; private set; }

    bool HasReachedTarget => value >= missionObject.targetValue;

    public void Init(MissionObject setMissionObject, int setKey, int setValue, string setDayTimer)
    {
        missionObject = setMissionObject;
        key = setKey;
        value = setValue;
        dayTimer = setDayTimer;
        beforeValue = (int)ScoreManager.Instance.TotalRunLength;
        CheckComplete();
    }

    public void CheckComplete() => IsComplete = HasReachedTarget;

    public void SetValue(int setValue)
    {
        switch (missionObject.missionType)
        {
            case MissionType.FirstPlace:
                value += setValue == 1 ? 1 : 0;
                break;
            case MissionType.FirstPlaceBronze:
                value += setValue is >= 1 and <= 3 ? 1 : 0;
                break;
            case MissionType.LargeSnowBall:
                // Every match starts from nothing, but a size once reached stays reached.
                value = HasReachedTarget ? Math.Max(value, setValue) : setValue;
                break;
            case MissionType.RunLength:
                value += setValue - beforeValue;
                beforeValue = setValue;
                break;
            case MissionType.SkinGet or MissionType.RouletSpin or MissionType.PlayLifeSaver:
                value++;
                break;
            default:
                value += setValue;
                break;
        }
    }

    public string GetDescription() => LangLocalizer.Loc(missionObject.descriptionKey, $"{missionObject.targetValue}");
}
