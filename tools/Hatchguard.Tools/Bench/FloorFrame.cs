using Hatchguard.Desktop.Rendering;
using static SDL.SDL3;

namespace Hatchguard.Tools;

/// <summary>
/// What the driver alone takes for a frame: its draw calls sent again, with their textures and blend modes, from buffers
/// that are ready, so that the frame's time over this is what the game adds. Like the frame, it lasts until it is painted.
/// </summary>
internal sealed unsafe class FloorFrame(Renderer renderer, PaintingFinish finish)
{
    private readonly Batch recorded = new();

    public void CopyLastFrame() => renderer.Batch.CopyTo(recorded);

    public void Show()
    {
        renderer.Repaint(recorded);
        SDL_RenderPresent(renderer.Handle);
        finish.Wait();
    }
}
