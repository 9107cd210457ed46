using Hatchguard.Desktop.Art;

namespace Hatchguard.Desktop.Rendering;

/// <summary>A region of a texture whose pictures are given up together when the room is needed.</summary>
internal sealed class Plot(Texture texture, int left, int top)
{
    public Texture Texture => texture;
    public int LastUsedFrame { get; private set; }
    public bool IsBlank => LastUsedFrame == 0;

    /// <summary>Counts the times that the plot was emptied.</summary>
    public int Generation { get; private set; }

    /// <summary>The pixels of the pictures that were drawn from it when it was last used.</summary>
    public float PixelsInUse { get; private set; }

    /// <summary>The pictures that are still drawn from it are to be made anew elsewhere, so that it falls idle.</summary>
    public bool IsRetiring { get; set; }

    public Delivery Admit(Raster raster, int x, int y, int frame)
    {
        var delivery = new Delivery(raster, this, left + x, top + y);
        Use(delivery.Cutout, frame);
        return delivery;
    }

    public void Use(Cutout cutout, int frame)
    {
        if (cutout.LastUsedFrame == frame)
            return;
        PixelsInUse = (LastUsedFrame == frame ? PixelsInUse : 0) + cutout.Place.Width * cutout.Place.Height * texture.Pixels;
        LastUsedFrame = cutout.LastUsedFrame = frame;
    }

    public void Empty()
    {
        Generation++;
        IsRetiring = false;
    }
}

/// <summary>A rasterised picture's place on a texture.</summary>
/// <param name="Area">The part of the artwork that it shows.</param>
/// <param name="Place">Where that lies, in fractions of the texture.</param>
internal sealed record Cutout(Plot Plot, int Generation, Rect Area, Rect Place, bool IsOpaque)
{
    public int LastUsedFrame { get; set; }
    public bool IsEvicted => Plot.Generation != Generation;

    public Vector2 TexturePoint(Vector2 artworkPoint) => Place.At((artworkPoint - Area.Min) / Area.Size);
}
