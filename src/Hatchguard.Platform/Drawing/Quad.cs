namespace Hatchguard.Platform.Drawing;

/// <summary>How a quad's colour joins what is behind it.</summary>
public enum Blend
{
    Normal,

    /// <summary>Brightens what is behind: for glows and sparks.</summary>
    Add,
}

/// <summary>How a picture is coloured.</summary>
/// <param name="Color">Multiplies the picture.</param>
/// <param name="Fill">Covers the picture's silhouette as strongly as its alpha says.</param>
public readonly record struct Paint(Color Color, Color Fill = default, Blend Blend = Blend.Normal);

/// <summary>A piece of a picture on the screen: all that the renderer ever sees of the game.</summary>
/// <param name="Source">The piece, in the picture's units.</param>
/// <param name="Transform">From the picture's units to the screen's (1920 x 1080, y down).</param>
/// <param name="Clip">The part of the screen that may be painted.</param>
/// <param name="Detail">Screen units per picture unit at which the picture should be sharp.</param>
public readonly record struct Quad(Picture Picture, Rect Source, Matrix3x2 Transform, Paint Paint, Rect Clip, float Detail);
