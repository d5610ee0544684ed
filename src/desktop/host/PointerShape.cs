using SDL;
using static SDL.SDL3;

namespace Quayside.Desktop;

/// <summary>Shows the hand where a press would do something, as desktop players expect, and the arrow elsewhere.</summary>
sealed unsafe class PointerShape : IDisposable
{
    /// <summary>
    /// In seconds of real time. A boat may sail away under a pointer at rest, but asking every frame would walk the screens'
    /// tree once more in each.
    /// </summary>
    const double Patience = 0.2;

    readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    readonly SDL_Cursor* arrow = SDL_GetDefaultCursor();

    Vector2 askedAt = new(float.NaN);
    double askedWhen;
    bool isHand;

    /// <param name="pointer">Where the pointer is, in the screen's pixels, after the frame's events.</param>
    /// <param name="time">Real time in seconds, never going back.</param>
    public void Follow(Vector2 pointer, double time)
    {
        if (hand is null || (pointer == askedAt && time - askedWhen < Patience)) return;

        (askedAt, askedWhen) = (pointer, time);
        bool wanted = Hover.IsPressable(pointer);
        if (wanted == isHand) return;

        isHand = wanted;
        _ = SDL_SetCursor(wanted ? hand : arrow);
    }

    public void Dispose()
    {
        if (hand is not null) SDL_DestroyCursor(hand);
    }
}
