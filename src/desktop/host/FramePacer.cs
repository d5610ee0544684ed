using static SDL.SDL3;

namespace Quayside.Desktop;

/// <summary>Sleeps off what is left of each frame, for displays that are faster than the game or do not make it wait.</summary>
sealed class FramePacer
{
    const ulong Second = 1_000_000_000;

    ulong last = SDL_GetTicksNS();
    ulong due;

    /// <summary>Waits until the next frame is due, and gives the seconds since the one before.</summary>
    public float NextFrame()
    {
        ulong now = SDL_GetTicksNS();
        due = Math.Max(due + Second / (ulong)Display.TargetFrameRate, now);
        if (due > now) SDL_DelayNS(due - now);

        now = SDL_GetTicksNS();
        float seconds = (now - last) / (float)Second;
        last = now;
        return seconds;
    }
}
