namespace Pelorix.Engine;

/// <summary>Moves one value from where it is when the tween begins to an end value.</summary>
public sealed class ValueTween<T>(
    IDestroyable? owner, float seconds, Func<T> get, Action<T> set, T end, Func<T, T, float, T> blend, Func<T, T, T> add)
    : Tween(owner) where T : struct
{
    T start;
    bool relative;

    private protected override float Duration => MathF.Max(0, seconds);

    /// <summary>Takes the end value as a change from the start value.</summary>
    public ValueTween<T> Relative()
    {
        relative = true;
        return this;
    }

    private protected override void Begin()
    {
        start = get();
        if (relative)
        {
            end = add(start, end);
        }
    }

    private protected override void Show(float time, bool rewinding)
    {
        var progress = Duration > 0 ? time / Duration : rewinding ? 0 : 1;
        set(blend(start, end, Ease.At(progress)));
    }
}
