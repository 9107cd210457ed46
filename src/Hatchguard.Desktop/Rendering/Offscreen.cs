/*
 * Draws quads with the renderer into a hidden window and copies the pixels out as a bitmap. The
 * constructor takes a static lock before it starts SDL's video, and Dispose tears everything down
 * before releasing that lock. In between, Capture draws and reads back in one call.
 */
using Hatchguard.Desktop.Art;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Hatchguard.Desktop.Rendering;

/// <summary>The real renderer in a window that needs no display. One thread at a time has it, until it is disposed.</summary>
internal sealed unsafe class Offscreen : IDisposable
{
    private const string Failure = "Cannot draw off screen";

    private static readonly Lock Turn = new();

    private readonly SDL_Window* window;

    public Offscreen(Viewport size, ArtLibrary art, ILogSink log, bool isExacting = true)
    {
        Turn.Enter();
        try
        {
            // Must precede the initialisation, which picks the driver; the override priority beats
            // an environment variable.
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
            SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
            Sdl.Require(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), Failure);
            window = Sdl.Require(SDL_CreateWindow("", size.Width, size.Height, SDL_WindowFlags.SDL_WINDOW_HIDDEN), Failure);
            Renderer = new Renderer(window, art, log, isExacting);
        }
        catch
        {
            // A failed constructor leaves the caller nothing to dispose, so the lock would stay
            // held.
            Turn.Exit();
            throw;
        }
    }

    public Renderer Renderer { get; }

    public SKBitmap Capture(params ReadOnlySpan<Quad> quads)
    {
        Renderer.Draw(quads);
        return Read();
    }

    /// <summary>What the window shows now.</summary>
    public SKBitmap Read()
    {
        var shot = Sdl.Require(SDL_RenderReadPixels(Renderer.Handle, null), "Cannot read the picture");
        var bitmap = new SKBitmap(shot->w, shot->h, SKColorType.Rgba8888, SKAlphaType.Opaque);
        SDL_ConvertPixels(
            shot->w, shot->h, shot->format, shot->pixels, shot->pitch, Texture.Format, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_DestroySurface(shot);
        return bitmap;
    }

    /// <summary>
    /// Call on the thread that constructed this, as only the lock's holder can exit it.
    /// </summary>
    public void Dispose()
    {
        Renderer.Dispose();
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        Turn.Exit();
    }
}
