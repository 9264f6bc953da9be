/// <summary>The tags by which contact handlers tell what they have touched.</summary>
public static class Tags
{
    /// <summary>Every participant, opponents included.</summary>
    public const string Player = "Player";

    public const string SnowBall = "SnowBall";
    public const string DeadArea = "DeadArea";
}
