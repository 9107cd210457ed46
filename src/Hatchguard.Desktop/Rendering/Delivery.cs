using Hatchguard.Desktop.Art;

namespace Hatchguard.Desktop.Rendering;

/// <summary>A raster on its way to its place on a texture, which for a backdrop is too much work for one frame.</summary>
internal sealed class Delivery
{
    private readonly Raster raster;
    private readonly int left;
    private readonly int top;
    private int rowsSent;

    public Delivery(Raster raster, Plot plot, int left, int top)
    {
        (this.raster, this.left, this.top) = (raster, left, top);
        if (!plot.Texture.IsPremultiplied)
            raster.Unpremultiply();
        var corner = new Vector2(left, top);
        var pixels = new Rect(corner, corner + new Vector2(raster.Width, raster.Height)).Grown(-Raster.Gutter);
        var place = new Rect(pixels.Min / plot.Texture.Size, pixels.Max / plot.Texture.Size);
        Cutout = new Cutout(plot, plot.Generation, raster.Area, place, raster.IsOpaque);
    }

    public Cutout Cutout { get; }
    public bool IsDone => rowsSent == raster.Height;

    /// <summary>Sends the next rows, as many as make up the pixels, and tells how many pixels that was.</summary>
    public int Send(int pixels)
    {
        var rows = Math.Min(pixels / raster.Width, raster.Height - rowsSent);
        if (rows > 0)
            Cutout.Plot.Texture.Upload(
                raster.Pixels + rowsSent * raster.Pitch, raster.Pitch, left, top + rowsSent, raster.Width, rows);
        rowsSent += rows;
        return rows * raster.Width;
    }
}
