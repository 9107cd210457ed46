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
        var runs = renderer.Batch.Runs.ToList();
        var page = runs.Select(run => run.Texture).MaxBy(each => each.Pixels) ?? throw new PlayException("Nothing was drawn.");
        texture = page.Handle;
        foreach (var run in runs)
        {
            // Each quad reads as many texels as it did from its own texture.
            var share = run.Texture.Size / page.Size;
            indices.AddRange(run.Indices.Select(index => vertices.Count + index).ToArray());
            vertices.AddRange(run.Vertices.Select(vertex => vertex with { TexturePoint = vertex.TexturePoint * share }));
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
