/*
 * Turns sprites into system mouse pointers without holding up the frame. Choose looks a pointer up
 * by sprite and hot spot, or starts drawing it on a worker, and leaves it in _awaited.
 * ShowWhenReady, called repeatedly, sets it once its pictures are done, making the SDL cursor on
 * first use. Entries stay cached until Dispose, failed ones too.
 */
using System.Numerics;
using LanternPost.Engine;
using LanternPost.Engine.Assets;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace LanternPost.Desktop.Window;

/// <summary>The pointer's pictures. Each is drawn once, off the frame thread, and shown as soon as it is ready.</summary>
internal sealed unsafe class Cursors : IDisposable
{
    private readonly Dictionary<(Sprite Image, Vector2 HotSpot), Cursor> _cursors = [];
    /// <summary>
    /// The choice not yet put on screen, or null when nothing is pending. A later choice replaces
    /// it, so a picture that finishes late cannot displace a newer pointer.
    /// </summary>
    private Cursor? _awaited;

    public void Choose(Sprite? image, Vector2 hotSpot)
    {
        if (image is null)
        {
            _awaited = null;
            SDL_SetCursor(SDL_GetDefaultCursor());
        }
        else if (!_cursors.TryGetValue((image, hotSpot), out _awaited))
        {
            _awaited = _cursors[(image, hotSpot)] = Begin(image, hotSpot);
        }
    }

    public void ShowWhenReady()
    {
        if (_awaited is not { Pictures.IsCompleted: true } cursor)
            return;

        _awaited = null;
        if (cursor.Pictures.Exception is { } failure)
        {
            if (!cursor.IsReported)
                Log.Error(failure.GetBaseException().Message);
            cursor.IsReported = true;
            SDL_SetCursor(SDL_GetDefaultCursor());
            return;
        }

        // Only the first showing gets here; a cached pointer keeps its handle, and its pictures
        // are already disposed.
        if (cursor.Handle is null && !cursor.IsRefused)
        {
            var (plain, dense) = cursor.Pictures.Result;
            cursor.Handle = Create(plain, dense, cursor.HotSpot);
            plain.Dispose();
            dense.Dispose();

            // The pictures are gone, so a refused one is not tried again; the system's own pointer stands in for it.
            cursor.IsRefused = cursor.Handle is null;
            if (cursor.IsRefused)
                Log.Error($"The system refused a pointer: {SDL_GetError()}");
        }

        SDL_SetCursor(cursor.IsRefused ? SDL_GetDefaultCursor() : cursor.Handle);
    }

    public void Dispose()
    {
        foreach (var cursor in _cursors.Values)
        {
            SDL_DestroyCursor(cursor.Handle);
            // Pictures that were drawn but never shown still belong to this class; ShowWhenReady
            // has disposed the others.
            if (cursor is { Handle: null, IsRefused: false, Pictures.IsCompletedSuccessfully: true })
            {
                cursor.Pictures.Result.Plain.Dispose();
                cursor.Pictures.Result.Dense.Dispose();
            }
        }
    }

    private static Cursor Begin(Sprite image, Vector2 hotSpot)
    {
        // Fractions are cut off before doubling, so a width of 32.5 gives 32 and 64, and the dense
        // picture is exactly twice the plain one.
        var (width, height) = ((int)image.Size.X, (int)image.Size.Y);
        return new Cursor(Task.Run(() => (image.Rasterize(width, height), image.Rasterize(2 * width, 2 * height))), hotSpot);
    }

    private static SDL_Cursor* Create(SKImage plainPicture, SKImage densePicture, Vector2 hotSpot)
    {
        var plain = SdlSurface.CopyOf(plainPicture);
        var dense = SdlSurface.CopyOf(densePicture);
        // SDL picks the dense picture on high-density displays. The plain surface holds its own
        // reference to it, so both can be let go once the cursor exists.
        SDL_AddSurfaceAlternateImage(plain, dense);
        var cursor = SDL_CreateColorCursor(plain, (int)hotSpot.X, (int)hotSpot.Y);
        SDL_DestroySurface(dense);
        SDL_DestroySurface(plain);
        return cursor;
    }

    private sealed class Cursor(Task<(SKImage Plain, SKImage Dense)> pictures, Vector2 hotSpot)
    {
        public Task<(SKImage Plain, SKImage Dense)> Pictures => pictures;

        public Vector2 HotSpot => hotSpot;

        public SDL_Cursor* Handle { get; set; }

        /// <summary>Whether its failure has been logged, so that choosing it again does not log it again.</summary>
        public bool IsReported { get; set; }

        public bool IsRefused { get; set; }
    }
}
