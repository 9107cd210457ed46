using Hatchguard.Desktop.Art;
using Hatchguard.Desktop.Rendering;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Hatchguard.Desktop.Windowing;

/// <summary>The native window with its renderer. It is hidden until there is a game to show.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Hatchguard";
    public const string IconFile = "art/app_icon.svg";
    private const float ShareOfDesktop = 0.85f;
    private const string NoWindow = "Cannot open a window";

    private static readonly Viewport Smallest = new(480, 270);
    private static readonly SKImageInfo IconFormat = new(128, 128, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private readonly SDL_Window* handle;
    private Task<SKBitmap>? icon;

    /// <param name="size">None takes most of the desktop.</param>
    public GameWindow(Viewport? size, bool isFullscreen, ArtLibrary art, ILogSink log)
    {
        SDL_SetAppMetadata(Title, (Utf8String)null, (Utf8String)null);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // A finger arrives as the mouse and in no other way, so that a tap counts once.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1");
        Sdl.Require(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), NoWindow);

        // Finding no display, SDL falls back to drawing for nobody; that is only right if it was asked for.
        var isUnseen = SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev";
        if (isUnseen && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER)))
            throw new StartupException($"{NoWindow}: there is no display.");

        var (width, height) = size ?? SizeForDesktop();
        var flags = SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        handle = Sdl.Require(SDL_CreateWindow(Title, width, height, flags), NoWindow);
        SDL_SetWindowMinimumSize(handle, Math.Min(width, Smallest.Width), Math.Min(height, Smallest.Height));
        IsFullscreen = isFullscreen;
        Renderer = new Renderer(handle, art, log);
        SDL_SetRenderVSync(Renderer.Handle, 1);
        icon = Task.Run(() => art.Get(IconFile).ToBitmap(IconFormat));
    }

    public Renderer Renderer { get; }

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public bool IsFullscreen
    {
        get => Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set => SDL_SetWindowFullscreen(handle, value);
    }

    /// <summary>Whether keys make text. While they do, the system may show its on-screen keyboard.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
                _ = value ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
            field = value;
        }
    }

    public void Open() => SDL_ShowWindow(handle);

    /// <summary>A point of the window, as the system reports it, on the reference screen.</summary>
    public Vector2 ToScreen(float x, float y) =>
        Renderer.Viewport.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(handle));

    /// <param name="spent">What the frame took before it was drawn.</param>
    public void Show(DrawList frame, TimeSpan spent = default)
    {
        Renderer.Draw(frame.Quads, spent);
        Renderer.Present();
        if (icon is { IsCompletedSuccessfully: true })
        {
            SetIcon(icon.Result);
            icon = null;
        }
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_DestroyWindow(handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static Viewport SizeForDesktop()
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
            return Viewport.Reference;
        var size = Screen.Size * new Viewport(desktop.w, desktop.h).Scale * ShareOfDesktop;
        return new Viewport((int)size.X, (int)size.Y);
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(handle) & flag) != 0;

    private void SetIcon(SKBitmap picture)
    {
        var surface = SDL_CreateSurfaceFrom(picture.Width, picture.Height, Texture.Format, picture.GetPixels(), picture.RowBytes);
        SDL_SetWindowIcon(handle, surface);
        SDL_DestroySurface(surface);
        picture.Dispose();
    }
}
