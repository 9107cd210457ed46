namespace Hatchguard.Desktop.Rendering;

/// <summary>Cuts polygons to a rectangle on the processor, so that a clip does not end a draw call.</summary>
internal static class Clipper
{
    /// <summary>Each side of the rectangle can add one corner to a quad.</summary>
    public const int MostCorners = 8;

    /// <summary>Cuts the quad at the start of the buffer in place and returns what is left of it.</summary>
    public static Span<Vertex> Cut(Span<Vertex> buffer, Rect clip)
    {
        if (clip.Contains(buffer[0].Position) && clip.Contains(buffer[1].Position)
            && clip.Contains(buffer[2].Position) && clip.Contains(buffer[3].Position))
            return buffer[..4];

        Span<Vertex> spare = stackalloc Vertex[MostCorners];
        var count = Keep(buffer[..4], spare, Vector2.UnitX, clip.Min.X);
        count = Keep(spare[..count], buffer, -Vector2.UnitX, -clip.Max.X);
        count = Keep(buffer[..count], spare, Vector2.UnitY, clip.Min.Y);
        return buffer[..Keep(spare[..count], buffer, -Vector2.UnitY, -clip.Max.Y)];
    }

    /// <summary>Keeps what lies at least so far along the direction.</summary>
    private static int Keep(ReadOnlySpan<Vertex> polygon, Span<Vertex> kept, Vector2 direction, float least)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            Vertex from = polygon[i], to = polygon[(i + 1) % polygon.Length];
            var fromDepth = Vector2.Dot(from.Position, direction) - least;
            var toDepth = Vector2.Dot(to.Position, direction) - least;
            if (fromDepth >= 0 && count < kept.Length)
                kept[count++] = from;
            if (fromDepth >= 0 != toDepth >= 0 && count < kept.Length)
            {
                var share = fromDepth / (fromDepth - toDepth);
                kept[count++] = new Vertex(
                    Vector2.Lerp(from.Position, to.Position, share),
                    from.Color,
                    Vector2.Lerp(from.TexturePoint, to.TexturePoint, share));
            }
        }

        return count;
    }
}
