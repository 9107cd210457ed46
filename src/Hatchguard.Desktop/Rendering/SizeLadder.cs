using Hatchguard.Desktop.Art;

namespace Hatchguard.Desktop.Rendering;

/// <summary>
/// The rasters of one picture, on rungs half an octave apart. However a tween scales the picture, no rung is
/// rasterised twice, and all rungs together take no more than twice the room of the highest.
/// </summary>
internal sealed class SizeLadder(Picture picture, bool isSilhouette)
{
    /// <summary>The rung of one pixel for each pixel of the window, at the picture's own size.</summary>
    public const int NaturalRung = 8;

    private const int TopRung = NaturalRung + 4;

    /// <summary>Small pictures seldom line up with the pixels of the window; they stay sharp with a few to spare.</summary>
    private const float Oversampling = 1.25f;

    private const float LargeArea = 640 * 480;

    /// <summary>The share of a rung by which a picture may be enlarged before it takes the next.</summary>
    private const float Tolerance = 0.2f;

    private Artwork? artwork;

    public Rung[] Rungs { get; } = new Rung[TopRung + 1];

    /// <summary>The drawing can't be read; that has been logged once, and the picture is left out.</summary>
    public bool IsBroken { get; set; }

    public bool IsLargeAt(float detail) => picture.Size.X * picture.Size.Y * detail * detail > LargeArea;

    /// <summary>
    /// A picture that fills the screen, as a backdrop does, is never made finer than the window's own pixels: a zoom
    /// of a few tenths hardly softens it, while a texture larger than the window takes too long to make for a frame.
    /// </summary>
    public int RungFor(float detail)
    {
        var rungsUp = 2 * MathF.Log2(IsLargeAt(detail) ? detail : detail * Oversampling);
        var rung = (int)Math.Clamp(MathF.Ceiling(NaturalRung + rungsUp - Tolerance), 0, TopRung);
        return FillsScreen ? Math.Min(rung, NaturalRung) : rung;
    }

    /// <summary>The closest rung that has a raster, the sharper of two; none if the ladder is bare.</summary>
    public int? NearestReady(int rung)
    {
        for (var distance = 0; distance <= TopRung; distance++)
        {
            if (rung + distance <= TopRung && Rungs[rung + distance].IsReady)
                return rung + distance;
            if (rung - distance >= 0 && Rungs[rung - distance].IsReady)
                return rung - distance;
        }

        return null;
    }

    /// <summary>Runs off the main thread.</summary>
    public Raster Rasterise(ArtLibrary library, int rung, float windowScale) =>
        (artwork ??= library.Get(picture)).Rasterise(windowScale * float.Exp2((rung - NaturalRung) / 2f), isSilhouette);

    public override string? ToString() => picture.ToString();

    private bool FillsScreen => picture.Size.X >= Screen.Width && picture.Size.Y >= Screen.Height;

    internal struct Rung
    {
        public Cutout? Cutout;

        /// <summary>The window's scale that the cutout was made for.</summary>
        public float WindowScale;

        public bool IsOrdered;
        public int WantedSinceFrame;
        public int LastWantedFrame;

        public readonly bool IsReady => Cutout is { IsEvicted: false };
    }
}
