/*
 * Keeps steps sorted by start time and turns each time it is asked to show into an offset from
 * every step's own start. Adding a tween hands it over, so that the sequence drives it and the
 * runner does not. Forward play visits the steps first to last, rewinding last to first.
 */
namespace Pelorix.Engine;

/// <summary>Plays tweens and callbacks on one time line. Shape a tween before adding it.</summary>
public sealed class Sequence(IDestroyable? owner = null) : Tween(owner)
{
    readonly List<Step> steps = [];
    float length;
    float lastAppendedAt;

    private protected override float Duration => length;

    /// <summary>Plays the tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastAppendedAt = length, tween);

    /// <summary>Plays the tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public Sequence AppendInterval(float seconds)
    {
        // A Join after this starts with the interval: after a 2 s tween and a 1 s interval, it
        // starts at 2, not 3.
        lastAppendedAt = length;
        length += MathF.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(lastAppendedAt = length, callback);

    /// <summary>
    /// An empty sequence has zero length, so its first seek completes it and fires the callback.
    /// </summary>
    public Sequence InsertCallback(float time, Action callback) => Insert(time, new Sequence().OnComplete(callback));

    public Sequence Insert(float time, Tween tween)
    {
        if (tween.Loops == Forever)
        {
            throw new ArgumentException("An endless tween cannot be a step; loop the sequence instead.", nameof(tween));
        }

        tween.Container = this;
        Owner ??= tween.Owner;
        // Equal starts keep the order of adding: with starts 0, 1, 1, 3, a new step at 1 goes to
        // index 3.
        steps.Insert(steps.FindLastIndex(step => step.Start <= time) + 1, new Step(tween, time));
        length = MathF.Max(length, time + tween.TotalDuration);
        return this;
    }

    private protected override void Show(float time, bool rewinding)
    {
        if (rewinding)
        {
            Rewind(time);
            return;
        }

        for (var i = 0; i < steps.Count && steps[i].Start <= time; i++)
        {
            var step = steps[i];
            if (!step.Passed)
            {
                // A step that ends within this frame is shown exactly at its end, then left alone
                // until a rewind clears the flag.
                step.Passed = time >= step.End;
                step.Tween.Seek(step.Passed ? step.Tween.TotalDuration : time - step.Start);
            }
        }
    }

    // Last step first, so that each value ends up as the earliest step found it.
    void Rewind(float time)
    {
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            var step = steps[i];
            // A step that never began has no start value to go back to.
            if (step.Tween.HasBegun && time <= step.End)
            {
                step.Passed = false;
                step.Tween.Seek(MathF.Max(0, time - step.Start), rewinding: true);
            }
        }
    }

    sealed record Step(Tween Tween, float Start)
    {
        public float End => Start + Tween.TotalDuration;
        public bool Passed { get; set; }
    }
}
