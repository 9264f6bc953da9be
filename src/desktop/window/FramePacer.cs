using static SDL.SDL3;

namespace Pelorix.Desktop;

/// <summary>Holds the frame rate by sleeping, for displays that are faster than the target or have no vertical sync.</summary>
sealed class FramePacer
{
    const float NanosecondsPerSecond = 1e9f;

    // A display sold as 120 Hz may run at 119.88, and still counts as twice 60.
    const float RefreshTolerance = 0.05f;

    ulong frameStart = SDL_GetTicksNS();
    ulong due;

    /// <summary>
    /// The slowest rate, not below the target, at which every frame stays up for the same number of refreshes.
    /// Sixty frames on a 144 Hz display would alternate between two and three, which reads as judder.
    /// </summary>
    public static float EvenRate(int target, float refreshRate) =>
        refreshRate <= 0 ? target : refreshRate / Math.Max(1, MathF.Floor(refreshRate / target + RefreshTolerance));

    /// <summary>Forgets the time since the last frame, after a pause that is no part of the game.</summary>
    public void Restart() => frameStart = SDL_GetTicksNS();

    /// <summary>Waits until the next frame is due, and gives the seconds since the one before began.</summary>
    public float WaitForFrame(float framesPerSecond)
    {
        ulong period = (ulong)(NanosecondsPerSecond / framesPerSecond);
        ulong now = SDL_GetTicksNS();

        // Counting from the last deadline keeps oversleeping from adding up; a late frame is not made up for by hurrying.
        due = Math.Max(due + period, now);
        if (due > now)
        {
            SDL_DelayNS(due - now);
            now = SDL_GetTicksNS();
        }

        float seconds = (now - frameStart) / NanosecondsPerSecond;
        frameStart = now;
        return seconds;
    }
}
