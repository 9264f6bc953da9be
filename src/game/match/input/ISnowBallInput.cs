/// <summary>Where a participant wants to go. A finger or an opponent's behaviour writes it.</summary>
public class ISnowBallInput : Component
{
    /// <summary>In the ground plane, and never longer than 1.</summary>
    public Vector3 Direction
    {
        get;
        set => field = value.ClampLength(1);
    }

    /// <summary>While set, the stick keeps its value and the participant stands still.</summary>
    public bool IsLocked { get; set; }

    public void Reset() => Direction = Vector3.Zero;
}
