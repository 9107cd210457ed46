/*
 * Draws small SVG documents onto a bitmap of 100 by 100 and looks at the middle pixel. MiddleOf
 * takes each body through SvgFile, SvgPainter and Artwork. One theory compares the colour found
 * there, and the other expects the drawing to be refused with a message that names the culprit.
 */
using Hatchguard.Desktop.Art;
using SkiaSharp;

namespace Hatchguard.Desktop.Tests;

public sealed class SvgTests
{
    /// <summary>
    /// Shapes in defs show only where a body refers to them. The dot is centred on the origin, so
    /// it misses the middle unless moved, and the gradient jumps from red to blue halfway down.
    /// </summary>
    private const string Shapes = """
        <defs>
          <rect id="all" width="100" height="100"/>
          <circle id="dot" r="5"/>
          <linearGradient id="down" x2="0" y2="1">
            <stop offset=".5" stop-color="#f00"/><stop offset=".5" stop-color="#00f"/>
          </linearGradient>
          <clipPath id="corner"><use href="#dot"/></clipPath>
        </defs>
        """;

    /// <summary>
    /// In the second row the dot's centre goes from (25, 25) by the scale to (50, 50), by the
    /// rotation to (-50, 50) and by the translation back to (50, 50), so another order would miss.
    /// In the dashed row the gap runs from 40 to 80.
    /// </summary>
    [Theory]
    [InlineData("""<g fill="#0f0"><use href="#all"/></g>""", "#ff00ff00")]
    [InlineData("""<use href="#dot" transform="translate(100 0) rotate(90) scale(2)" x="25" y="25"/>""", "#ff000000")]
    [InlineData("""<g opacity=".4"><use href="#all"/><use href="#all" fill="#fff"/></g>""", "#66ffffff")]
    [InlineData("""<rect y="40" width="100" height="60" fill="url(#down)"/>""", "#ffff0000")]
    [InlineData("""<use href="#all" clip-path="url(#corner)"/>""", "#00000000")]
    [InlineData("""<use href="#all" clip-path="url(#corner)" transform="translate(48 48)"/>""", "#ff000000")]
    [InlineData("""<path d="M0 50H45" stroke="#00f" stroke-width="20" stroke-linecap="round"/>""", "#ff0000ff")]
    [InlineData("""<path d="M0 50H99" stroke="#00f" stroke-width="20" stroke-dasharray="40"/>""", "#00000000")]
    [InlineData("""<path d="M0 0H99V99H0ZM9 9H90V90H9Z" fill-rule="evenodd"/>""", "#00000000")]
    public void The_middle_of_a_drawing_has_the_colour_that_an_editor_shows(string body, string argb) =>
        Assert.Equal(SKColor.Parse(argb), MiddleOf(body));

    [Theory]
    [InlineData("""<use href="#all" filter="url(#blur)"/>""", "filter")]
    [InlineData("""<use href="#all" fill="tomato"/>""", "tomato")]
    [InlineData("""<use href="#all" transform="skewX(9)"/>""", "skewX")]
    [InlineData("<text>Hello</text>", "text")]
    public void What_the_game_cannot_draw_is_refused_by_name(string body, string named) =>
        Assert.Contains(named, Assert.Throws<InvalidDataException>(() => MiddleOf(body)).Message);

    private static SKColor MiddleOf(string body)
    {
        // The view box has the bitmap's size, so one unit is one pixel.
        var file = new SvgFile("art/test.svg", $"""<svg viewBox="0 0 100 100">{Shapes}{body}</svg>""");
        using var drawing = new SvgPainter(_ => file).Record(file, part: null);
        using var bitmap = new Artwork(file.Frame, canvas => canvas.DrawPicture(drawing)).ToBitmap(new SKImageInfo(100, 100));
        return bitmap.GetPixel(50, 50);
    }
}
