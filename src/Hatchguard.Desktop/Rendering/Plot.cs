using Hatchguard.Desktop.Art;

namespace Hatchguard.Desktop.Rendering;

/// <summary>A region of a texture whose pictures are given up together when the room is needed.</summary>
internal sealed class Plot(Texture texture, int left, int top)
{
    public Texture Texture => texture;
    public int LastUsedFrame { get; set; }
    public bool IsBlank => LastUsedFrame == 0;

    /// <summary>Counts the times that the plot was emptied.</summary>
    public int Generation { get; private set; }

    public Delivery Admit(Raster raster, int x, int y, int frame)
    {
        LastUsedFrame = frame;
        return new Delivery(raster, this, left + x, top + y);
    }

    public void Empty() => Generation++;
}

/// <summary>A rasterised picture's place on a texture.</summary>
/// <param name="Area">The part of the artwork that it shows.</param>
/// <param name="Place">Where that lies, in fractions of the texture.</param>
internal sealed record Cutout(Plot Plot, int Generation, Rect Area, Rect Place, bool IsOpaque)
{
    public bool IsEvicted => Plot.Generation != Generation;

    public Vector2 TexturePoint(Vector2 artworkPoint) => Place.At((artworkPoint - Area.Min) / Area.Size);
}
