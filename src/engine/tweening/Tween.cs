namespace Pelorix.Engine;

/// <summary>
/// A change spread over time. It plays from the moment it is made, reads its start value when it begins, goes on while
/// its owner is inactive, and dies with it. Shape it with the methods of <see cref="TweenSettings"/>.
/// </summary>
public abstract partial class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    double elapsed;
    int cycle;
    bool finished;
    bool killed;

    private protected Tween(IDestroyable? owner)
    {
        Owner = owner;
        World.Current.Tweens.Add(this);
    }

    /// <summary>True until the tween has completed or been killed.</summary>
    public bool IsActive => !killed && Owner is not { IsDestroyed: true } && (Container?.IsActive ?? true);

    public bool IsPlaying => IsActive && !IsPaused;
    public bool IsPaused { get; set; }

    internal IDestroyable? Owner { get; private protected set; }
    internal Sequence? Container { get; set; }
    internal bool HasBegun { get; private set; }
    internal Ease Ease { get; set; } = Ease.OutQuad;
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal bool Yoyo { get; set; }
    internal bool IgnoresTimeScale { get; set; }
    internal Action? Began { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }

    /// <summary>The delay and all loops.</summary>
    internal float TotalDuration => Loops == Forever ? float.PositiveInfinity : Delay + Duration * Loops;

    /// <summary>The length of one loop.</summary>
    private protected abstract float Duration { get; }

    /// <summary>Stops where it stands, without the completion callback.</summary>
    public void Kill() => killed = true;

    /// <summary>Jumps to the end, callbacks included. An endless tween just stops.</summary>
    public void Complete()
    {
        if (IsActive && Loops != Forever)
        {
            Seek(TotalDuration);
        }

        Kill();
    }

    internal void Advance(float seconds) => Seek(elapsed += seconds);

    /// <summary>Shows the tween as it stands <paramref name="time"/> seconds after it was started.</summary>
    internal void Seek(double time, bool rewinding = false)
    {
        if (!IsActive || (time < Delay && !HasBegun))
        {
            return;
        }

        if (!HasBegun)
        {
            HasBegun = true;
            Began?.Invoke();
            Begin();
        }

        var atEnd = time >= TotalDuration;
        var played = Math.Max(0, time - Delay);
        var loop = atEnd ? Loops - 1 : Duration > 0 ? (int)(played / Duration) : 0;
        if (loop > cycle)
        {
            // Nothing at the end of a loop may be skipped, however long the frame.
            ShowInLoop(cycle, Duration, rewinding);
            Show(Yoyo && loop % 2 == 1 ? Duration : 0, rewinding: true);
        }

        cycle = loop;
        ShowInLoop(loop, atEnd ? Duration : (float)(played - (double)loop * Duration), rewinding);
        if (rewinding)
        {
            finished = false;
        }
        else if (IsActive)
        {
            Updated?.Invoke();
            FinishIf(atEnd);
        }
    }

    private protected virtual void Begin() { }

    private protected abstract void Show(float time, bool rewinding);

    void ShowInLoop(int loop, float time, bool rewinding)
    {
        var returning = Yoyo && loop % 2 == 1;
        Show(returning ? Duration - time : time, rewinding || returning);
    }

    void FinishIf(bool atEnd)
    {
        if (atEnd && !finished)
        {
            finished = true;

            // A step of a sequence lives on, as the sequence may loop.
            killed |= Container is null;
            Completed?.Invoke();
        }
    }
}
