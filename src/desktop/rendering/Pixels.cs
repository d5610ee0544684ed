using SDL;
using StbImageSharp;
using static SDL.SDL3;

namespace Quayside.Desktop;

/// <summary>An RGBA picture in memory, top row first.</summary>
public sealed unsafe record Pixels(byte[] Bytes, int Width, int Height)
{
    public const int Channels = 4;

    internal delegate bool SurfaceUse(SDL_Surface* surface);

    public void SavePng(string path)
    {
        if (!AsSurface(surface => SDL_SavePNG(surface, path))) throw new IOException($"Could not write {path}: {SDL_GetError()}");
    }

    internal static Pixels Decode(PngSprite sprite)
    {
        using var stream = sprite.Open();
        var image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
        return new(image.Data, image.Width, image.Height);
    }

    /// <summary>Multiplies the colours by their alpha, so that filtering does not pull dark fringes out of clear pixels.</summary>
    internal Pixels Premultiply()
    {
        for (int pixel = 0; pixel < Bytes.Length; pixel += Channels)
        {
            int alpha = Bytes[pixel + 3];
            if (alpha == byte.MaxValue) continue;

            for (int i = pixel; i < pixel + 3; i++) Bytes[i] = (byte)((Bytes[i] * alpha + byte.MaxValue / 2) / byte.MaxValue);
        }
        return this;
    }

    internal bool AsSurface(SurfaceUse use)
    {
        fixed (byte* first = Bytes)
        {
            var surface = SDL_CreateSurfaceFrom(Width, Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)first, Width * Channels);
            bool succeeded = use(surface);
            SDL_DestroySurface(surface);
            return succeeded;
        }
    }
}
