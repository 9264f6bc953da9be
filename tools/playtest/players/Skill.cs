namespace Pelorix.Playtest;

/// <summary>How well a scripted player plays.</summary>
/// <param name="ReactionSeconds">How long it goes on with one decision before it makes the next.</param>
/// <param name="AimError">The most by which its steering is off, in degrees.</param>
/// <param name="ShotCone">It shoots when it believes that it faces its target within this many degrees.</param>
/// <param name="ShotSize">The ball that it rolls up before it goes for an opponent of scale 1.</param>
/// <param name="Anticipates">It leads its shots, dodges, and allows for the stick's uneven response.</param>
public sealed record Skill(float ReactionSeconds, float AimError, float ShotCone, float ShotSize, bool Anticipates)
{
    public static readonly Skill Novice =
        new(ReactionSeconds: 0.45f, AimError: 18, ShotCone: 25, ShotSize: 1.2f, Anticipates: false);

    public static readonly Skill Expert =
        new(ReactionSeconds: 0.1f, AimError: 1, ShotCone: 6, ShotSize: 1.6f, Anticipates: true);
}
