using System.Runtime.InteropServices;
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

    /// <summary>Puts each value into all four channels.</summary>
    internal static Pixels Grey(byte[] values, int width, int height)
    {
        var grey = Blank(width, height);
        for (int i = 0; i < values.Length; i++) grey.Bytes.AsSpan(i * Channels, Channels).Fill(values[i]);
        return grey;
    }

    /// <summary>A larger picture that holds this one at a margin from its top left, with the edges drawn out to its own.</summary>
    internal Pixels Extended(int margin, int width, int height)
    {
        var larger = Blank(width, height);
        for (int y = 0; y < height; y++)
        {
            Span<uint> from = Row(Math.Clamp(y - margin, 0, Height - 1)), to = larger.Row(y);
            to[..margin].Fill(from[0]);
            from.CopyTo(to[margin..]);
            to[(margin + Width)..].Fill(from[^1]);
        }
        return larger;
    }

    internal Pixels Halved()
    {
        var half = Blank(Width / 2, Height / 2);
        for (int y = 0; y < half.Height; y++)
        {
            Span<uint> upper = Row(2 * y), lower = Row(2 * y + 1), to = half.Row(y);
            for (int x = 0; x < to.Length; x++) to[x] = Mean(Mean(upper[2 * x], upper[2 * x + 1]), Mean(lower[2 * x], lower[2 * x + 1]));
        }
        return half;

        // Of all four channels at once; the mask keeps each one's lowest bit out of its neighbour.
        static uint Mean(uint a, uint b) => (a & b) + ((a ^ b) >> 1 & 0x7F7F7F7F);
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

    static Pixels Blank(int width, int height) => new(new byte[width * height * Channels], width, height);

    Span<uint> Row(int y) => MemoryMarshal.Cast<byte, uint>(Bytes.AsSpan()).Slice(y * Width, Width);
}
