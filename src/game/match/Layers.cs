/// <summary>The match's physics layers, and which of them block each other.</summary>
public static class Layers
{
    /// <summary>Intact ice.</summary>
    public const string FieldCollider = "FieldCollider";

    /// <summary>Ice that has begun to break. It still carries, but opponents and rescues avoid it.</summary>
    public const string BreakingField = "BreakingField";

    public const string Participant = "Participant";
    public const string HeldBall = "HeldBall";
    public const string RollingBall = "RollingBall";

    /// <summary>Bodies that rest on the ice and block nothing else.</summary>
    public const string Pickup = "Pickup";

    /// <summary>The models that the screen flare makes glint: coins, items and the crown. Nothing collides on it.</summary>
    public const string Glint = "Glint";

    static readonly string[] intactIce = [FieldCollider];
    static readonly string[] anyIce = [FieldCollider, BreakingField];

    public static ReadOnlySpan<string> IntactIce => intactIce;
    public static ReadOnlySpan<string> AnyIce => anyIce;

    public static void SetContactRules()
    {
        foreach (var mover in (ReadOnlySpan<string>)[Participant, HeldBall, RollingBall])
        {
            // What a ball does to whatever it touches is decided by the rules of the game, never by the solver.
            Physics.SetRule(HeldBall, mover, ContactRule.Report);
            Physics.SetRule(RollingBall, mover, ContactRule.Report);
            Physics.SetRule(Pickup, mover, ContactRule.Ignore);
        }

        Physics.SetRule(Pickup, Pickup, ContactRule.Ignore);
        foreach (var ice in AnyIce)
        {
            Physics.SetRule(HeldBall, ice, ContactRule.Ignore);
        }
    }
}
