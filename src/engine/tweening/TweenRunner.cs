/*
 * Holds the tweens that register themselves on construction, advances the free-standing ones once
 * per run, then drops those that are dead or have become steps of a sequence.
 */
namespace Pelorix.Engine;

/// <summary>Advances a world's tweens in the order in which they were made.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    public void Add(Tween tween) => tweens.Add(tween);

    public void Run(FrameClock clock)
    {
        // The count is fixed first, so a tween made by a callback waits for the next run.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is { IsPlaying: true, Container: null } tween)
            {
                Advance(tween, tween.IgnoresTimeScale ? clock.RealDelta : clock.Delta);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsActive || tween.Container is not null);
    }

    public void Kill(IDestroyable owner)
    {
        foreach (var tween in tweens)
        {
            if (tween.Owner == owner)
            {
                tween.Kill();
            }
        }
    }

    static void Advance(Tween tween, float seconds)
    {
        try
        {
            tween.Advance(seconds);
        }
        catch (Exception exception)
        {
            // Killing it keeps the same failure from recurring every frame, while the other tweens
            // still run.
            tween.Kill();
            Log.Exception(exception);
        }
    }
}
