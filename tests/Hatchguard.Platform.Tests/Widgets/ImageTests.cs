/*
 * Tests how an Image turns a picture into quads, for sliced and plain pictures. Each test writes
 * an SVG into the engine's files, shows it in a box in the middle of the stage, around (960, 540),
 * and compares the drawn quads with areas worked out by hand. OnScreen brings each quad to whole
 * screen pixels first.
 */
namespace Hatchguard.Platform.Tests.Widgets;

public sealed class ImageTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_sliced_picture_keeps_its_corners_and_its_round_end_when_half_filled()
    {
        stage.Test.Files["art/bar.svg"] = """<svg viewBox="0 0 60 60" data-slice="10 20 15 5"/>""";
        stage.Box(400, 100).Add(new Image(Picture.At("bar")) { FillAmount = 0.5f });

        var pieces = stage.Test.Draw().Select(OnScreen).ToArray();

        Assert.Equal(9, pieces.Length);
        // The slice reads left, top, right, bottom. Half of the box runs from 760 to 960, and the
        // right band of 15 ends there: the picture is made narrower, not cut off.
        Assert.Equal(new Rect(new(760, 490), new(770, 510)), pieces[0]);
        Assert.Equal(new Rect(new(945, 585), new(960, 590)), pieces[8]);
    }

    /// <summary>
    /// A direction at its drawn size needs no bands of its own. Only stretching gives it three, so
    /// the counts are 1, 3, 3 and 3 · 3.
    /// </summary>
    [Theory]
    [InlineData(64, 32, 1)] // as drawn
    [InlineData(400, 32, 3)] // a bar at the height it was drawn for
    [InlineData(64, 300, 3)]
    [InlineData(400, 300, 9)]
    public void A_sliced_picture_joins_the_bands_that_are_stretched_alike(int width, int height, int expected)
    {
        stage.Test.Files["art/bar.svg"] = """<svg viewBox="0 0 64 32" data-slice="16 15 16 15"/>""";
        stage.Box(width, height).Add(new Image(Picture.At("bar")));

        var quads = stage.Test.Draw().ToArray();

        Assert.Equal(expected, quads.Length);
        var box = Rect.Around(new Vector2(960, 540), new Vector2(width, height));
        Assert.Equal(box.Width * box.Height, quads.Sum(quad => OnScreen(quad).Width * OnScreen(quad).Height), precision: 0);
        // The summed area can't show a piece that sticks out while another falls short, so each
        // one is held against the box too.
        Assert.All(quads.Select(OnScreen), piece => Assert.True(box.Contains(piece.Min) && box.Contains(piece.Max), $"{piece} is outside {box}"));
        // The pieces together must also use the whole source picture.
        Assert.Equal(64 * 32, quads.Sum(quad => quad.Source.Width * quad.Source.Height), precision: 3);
    }

    [Fact]
    public void A_plain_picture_keeps_its_aspect_and_is_cut_off_by_its_fill()
    {
        stage.Test.Files["art/egg.svg"] = """<svg viewBox="0 0 50 100"/>""";
        stage.Box(200, 200).Add(new Image(Picture.At("egg")) { KeepsAspect = true, FillAmount = 0.2f });

        var quad = Assert.Single(stage.Test.Draw());

        Assert.Equal(new Rect(new(0, 0), new(10, 100)), quad.Source);
        // Kept in proportion, the egg is 100 by 200 and starts at 910. A fifth of that is 20 on
        // screen and 10 of the 50 in the source.
        Assert.Equal(new Rect(new(910, 440), new(930, 640)), OnScreen(quad));
    }

    private static Rect OnScreen(Quad quad)
    {
        // The transform takes the source area to the screen, and rounding removes small float
        // errors so that the areas compare exactly.
        var area = quad.Source.Transformed(quad.Transform);
        return new Rect(Vector2.Round(area.Min), Vector2.Round(area.Max));
    }
}
