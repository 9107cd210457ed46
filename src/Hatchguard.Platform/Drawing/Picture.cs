namespace Hatchguard.Platform.Drawing;

/// <summary>Something that the renderer can paint. Within a run there is one object per picture, so it serves as a key.</summary>
public abstract class Picture(Rect frame)
{
    /// <summary>Plain white, for fills and shades.</summary>
    public static readonly Picture Solid = new SolidPicture();

    /// <summary>The picture's extent in its own units, y down. The renderer trims what is empty of it.</summary>
    public Rect Frame { get; } = frame;

    public Vector2 Size => Frame.Size;

    /// <summary>The borders that keep their size when the picture is stretched; all zero for a plain picture.</summary>
    public Margins Slice { get; protected init; }

    /// <summary>The art at an asset path, which must be there.</summary>
    public static Picture At(string path) => AssetStore.Current.Require<Picture>(path);

    private sealed class SolidPicture() : Picture(Rect.Unit);
}

/// <summary>A distance from each side of a rectangle.</summary>
public readonly record struct Margins(float Left, float Top, float Right, float Bottom)
{
    public Margins(float all)
        : this(all, all, all, all)
    {
    }
}
