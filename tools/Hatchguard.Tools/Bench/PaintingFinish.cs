using System.Diagnostics;
using Hatchguard.Desktop;
using Hatchguard.Desktop.Rendering;
using SDL;
using static SDL.SDL3;

namespace Hatchguard.Tools;

/// <summary>
/// Waits until the driver has painted all that it was sent, the present included, so that a driver whose present returns
/// before the painting is done flatters no timing. The game itself never waits so: it would only lose time.
/// </summary>
internal sealed unsafe class PaintingFinish
{
    /// <summary>OpenGL's own wait for the end of its queue, where the renderer paints with OpenGL.</summary>
    private readonly delegate* unmanaged<void> finishQueue;

    public PaintingFinish(Renderer renderer)
    {
        Renderer = renderer;
        Driver = SDL_GetRendererName(renderer.Handle) ?? "an unnamed driver";
        if (Driver is "opengl" or "opengles2" && SDL_GL_GetCurrentContext() != null)
            finishQueue = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFinish");
    }

    public Renderer Renderer { get; }
    public string Driver { get; }

    /// <summary>How the end of the painting is known.</summary>
    public string Way => $"{Driver}, to {(finishQueue != null ? "the end of its queue" : "a pixel read back")}";

    /// <summary>Waits after a present, and tells how long that took in milliseconds.</summary>
    public double Wait()
    {
        var started = Stopwatch.GetTimestamp();
        if (finishQueue != null)
        {
            SDL_FlushRenderer(Renderer.Handle);
            finishQueue();
        }
        else
        {
            // Reading a pixel back has to wait for every pixel before it to be painted.
            var corner = new SDL_Rect { w = 1, h = 1 };
            SDL_DestroySurface(Sdl.Require(SDL_RenderReadPixels(Renderer.Handle, &corner), "Cannot read the picture"));
        }

        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }
}
