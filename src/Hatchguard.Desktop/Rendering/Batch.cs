using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Hatchguard.Desktop.Rendering;

/// <summary>A corner of a polygon, laid out as SDL reads it.</summary>
/// <param name="Position">In window pixels, y down.</param>
/// <param name="Color">Premultiplied. With an alpha of zero it adds light, so glows need no blend mode of their own.</param>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct Vertex(Vector2 Position, Vector4 Color, Vector2 TexturePoint);

/// <summary>A frame's triangles, in runs that share a texture and are each sent in one draw call.</summary>
internal sealed unsafe class Batch
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<Run> runs = [];

    public int DrawCalls => runs.Count;

    /// <summary>The polygons sent: one for each picture that shows, and one more for its silhouette where a fill tints it.</summary>
    public int Quads { get; private set; }

    /// <summary>The window pixels that the polygons cover, each counted as often as it is painted over.</summary>
    public float Pixels { get; private set; }

    /// <summary>What one of the draw calls sends.</summary>
    public Texture Read(int drawCall, out ReadOnlySpan<Vertex> corners, out ReadOnlySpan<int> triangles)
    {
        var run = runs[drawCall];
        corners = CollectionsMarshal.AsSpan(vertices).Slice(run.FirstVertex, run.Vertices);
        triangles = CollectionsMarshal.AsSpan(indices).Slice(run.FirstIndex, run.Indices);
        return run.Texture;
    }

    /// <summary>Makes the other batch send what this one sends, keeping the other's room.</summary>
    public void CopyTo(Batch other)
    {
        other.Clear();
        other.vertices.AddRange(CollectionsMarshal.AsSpan(vertices));
        other.indices.AddRange(CollectionsMarshal.AsSpan(indices));
        other.runs.AddRange(CollectionsMarshal.AsSpan(runs));
        (other.Quads, other.Pixels) = (Quads, Pixels);
    }

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        runs.Clear();
        (Quads, Pixels) = (0, 0);
    }

    /// <param name="polygon">Convex.</param>
    /// <param name="covers">Hides all that is behind it, so blending can be saved.</param>
    public void Add(Texture texture, Span<Vertex> polygon, bool covers)
    {
        Quads++;
        Pixels += Area(polygon);
        var blending = texture.IsPremultiplied ? SDL_BLENDMODE_BLEND_PREMULTIPLIED : Simplify(polygon);
        if (runs.Count == 0 || runs[^1].Texture != texture || runs[^1].Blending != blending)
            runs.Add(new Run(texture, blending, vertices.Count, indices.Count));

        ref var run = ref CollectionsMarshal.AsSpan(runs)[^1];
        for (var corner = 2; corner < polygon.Length; corner++)
        {
            indices.Add(run.Vertices);
            indices.Add(run.Vertices + corner - 1);
            indices.Add(run.Vertices + corner);
            run.Indices += 3;
        }

        vertices.AddRange(polygon);
        run.Vertices += polygon.Length;
        run.Blends |= !covers;
    }

    public void Send(SDL_Renderer* renderer)
    {
        fixed (Vertex* vertex = CollectionsMarshal.AsSpan(vertices))
        fixed (int* index = CollectionsMarshal.AsSpan(indices))
        {
            foreach (var run in runs)
            {
                var blending = run.Blends ? run.Blending : SDL_BLENDMODE_NONE;
                var firstVertex = (SDL_Vertex*)(vertex + run.FirstVertex);
                SDL_SetTextureBlendMode(run.Texture.Handle, (SDL_BlendMode)blending);
                SDL_RenderGeometry(renderer, run.Texture.Handle, firstVertex, run.Vertices, index + run.FirstIndex, run.Indices);
            }
        }
    }

    private static float Area(ReadOnlySpan<Vertex> polygon)
    {
        var twice = 0f;
        for (var i = 0; i < polygon.Length; i++)
        {
            Vector2 from = polygon[i].Position, to = polygon[(i + 1) % polygon.Length].Position;
            twice += from.X * to.Y - to.X * from.Y;
        }

        return Math.Abs(twice) / 2;
    }

    /// <summary>
    /// Readies a polygon for drawing without a graphics driver, and gives the blend mode that it then needs. Its alpha
    /// must be straight, and its corners on whole pixels or seams open between the slices of a picture.
    /// </summary>
    private static uint Simplify(Span<Vertex> polygon)
    {
        var color = polygon[0].Color;
        var isLight = color.W == 0;
        var straight = isLight ? color with { W = 1 } : (color / color.W) with { W = color.W };
        foreach (ref var corner in polygon)
            corner = corner with { Position = Vector2.Round(corner.Position), Color = straight };
        return isLight ? SDL_BLENDMODE_ADD : SDL_BLENDMODE_BLEND;
    }

    private record struct Run(
        Texture Texture, uint Blending, int FirstVertex, int FirstIndex, int Vertices = 0, int Indices = 0, bool Blends = false);
}
