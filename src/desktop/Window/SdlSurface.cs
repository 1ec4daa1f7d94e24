using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace LanternPost.Desktop.Window;

/// <summary>Hands pictures to SDL, for the icon and the cursors.</summary>
internal static unsafe class SdlSurface
{
    /// <summary>The caller destroys the surface.</summary>
    public static SDL_Surface* CopyOf(SKImage image)
    {
        var surface = SDL_CreateSurface(image.Width, image.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        var layout = new SKImageInfo(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        image.ReadPixels(layout, surface->pixels, surface->pitch);
        return surface;
    }
}
