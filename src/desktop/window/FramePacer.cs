using static SDL.SDL3;

namespace Pelorix.Desktop;

/// <summary>Holds the frame rate by sleeping, for displays that are faster than the target or have no vertical sync.</summary>
sealed class FramePacer
{
    const ulong NanosecondsPerSecond = 1_000_000_000;

    ulong frameStart = SDL_GetTicksNS();
    ulong due;

    /// <summary>Waits until the next frame is due, and gives the seconds since the one before began.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        ulong period = NanosecondsPerSecond / (ulong)framesPerSecond;
        ulong now = SDL_GetTicksNS();

        // Counting from the last deadline keeps oversleeping from adding up; a late frame is not made up for by hurrying.
        due = Math.Max(due + period, now);
        if (due > now)
        {
            SDL_DelayNS(due - now);
            now = SDL_GetTicksNS();
        }

        float seconds = (now - frameStart) / (float)NanosecondsPerSecond;
        frameStart = now;
        return seconds;
    }
}
