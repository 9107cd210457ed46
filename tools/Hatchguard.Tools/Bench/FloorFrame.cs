using System.Runtime.InteropServices;
using Hatchguard.Desktop.Rendering;
using SDL;
using static SDL.SDL3;

namespace Hatchguard.Tools;

/// <summary>What the driver alone takes for a frame's quads: sent in one call, from one ready buffer and one texture.</summary>
internal sealed unsafe class FloorFrame(Renderer renderer)
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private SDL_Texture* texture;

    public void CopyLastFrame()
    {
        vertices.Clear();
        indices.Clear();
        var batch = renderer.Batch;
        var page = Enumerable.Range(0, batch.DrawCalls).Select(call => batch.Read(call, out _, out _)).MaxBy(each => each.Pixels)
            ?? throw new PlayException("Nothing was drawn.");
        texture = page.Handle;
        for (var call = 0; call < batch.DrawCalls; call++)
        {
            // Each quad reads as many texels as it did from its own texture.
            var share = batch.Read(call, out var corners, out var triangles).Size / page.Size;
            foreach (var index in triangles)
                indices.Add(vertices.Count + index);
            foreach (var corner in corners)
                vertices.Add(corner with { TexturePoint = corner.TexturePoint * share });
        }
    }

    public void Show()
    {
        SDL_RenderClear(renderer.Handle);
        fixed (Vertex* vertex = CollectionsMarshal.AsSpan(vertices))
        fixed (int* index = CollectionsMarshal.AsSpan(indices))
            SDL_RenderGeometry(renderer.Handle, texture, (SDL_Vertex*)vertex, vertices.Count, index, indices.Count);
        renderer.Present();
    }
}
