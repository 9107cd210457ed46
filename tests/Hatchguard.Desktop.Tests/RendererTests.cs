/*
 * Draws small scenes off screen and checks the pixels, the draw calls and how often pictures are
 * rasterised. The constructor writes a few SVG files to a scratch folder, and Art loads them from
 * there; some tests use the installed art instead. Over turns a picture and an area into a quad,
 * Offscreen captures the frame, and At and CountWhite read the result. What only holds with OpenGL
 * comes after RequireGraphicsDriver, which skips the test where there is none.
 */
using System.Text;
using Hatchguard.Desktop.Art;
using Hatchguard.Desktop.Rendering;
using SkiaSharp;

namespace Hatchguard.Desktop.Tests;

public sealed class RendererTests : IDisposable
{
    private static readonly Viewport Small = new(480, 270);
    private static readonly Paint Plain = new(Color.White);

    private readonly ScratchFolder content = new();
    private readonly ListLog log = [];
    private readonly ArtLibrary art;
    private readonly AssetStore assets;

    /// <summary>
    /// The sheet and the portrait both name a gradient "skin", red in one and blue in the other, so
    /// a borrowed head that took the wrong one would turn blue. The picture "broken" points to an
    /// element that does not exist.
    /// </summary>
    public RendererTests()
    {
        Write("Figures/sheet", """
            <defs><linearGradient id="skin"><stop stop-color="#f00"/></linearGradient></defs>
            <g id="head"><rect x="10" y="20" width="30" height="40" fill="url(#skin)"/></g>
            <g id="tail"><rect x="60" y="60" width="30" height="30" fill="#0f0"/></g>
            """);
        Write("Portraits/one", """
            <linearGradient id="skin"><stop stop-color="#00f"/></linearGradient>
            <rect width="100" height="100" fill="url(#skin)"/>
            <use href="../Figures/sheet.svg#head"/>
            """);
        Write("disc", """<circle cx="50" cy="50" r="40" fill="#fff"/>""");
        Write("broken", """<use href="#nothing"/>""");
        assets = new AssetStore(new ContentFolder(content.Root));
        art = new ArtLibrary(assets.Files, Installation.Font);
    }

    public void Dispose() => content.Dispose();

    [Fact]
    public void Every_picture_of_the_game_can_be_read_and_has_paint_on_it() =>
        Assert.Empty(Installation.Art.Files.AsParallel().Where(file => Installation.Art.Get(file).Painted.IsEmpty));

    [Fact]
    public void A_part_is_trimmed_to_its_paint_and_a_borrowed_one_keeps_its_own_gradient()
    {
        Assert.Equal(new Rect(new(10, 20), new(40, 60)), art.Get("art/Figures/sheet.svg", "head").Painted);

        using var offscreen = new Offscreen(Small, art, log);
        using var shot = offscreen.Capture(Over(Art("Portraits/one"), Screen.Bounds));
        // On the 100 by 100 picture these points are (25, 40), inside the head's rectangle, and
        // (75, 75), outside it.
        Assert.Equal([SKColors.Red, SKColors.Blue], [At(shot, 0.25f, 0.4f), At(shot, 0.75f, 0.75f)]);
    }

    /// <summary>
    /// The fill tints the picture first, and opacity then mixes the result with the blue below. A
    /// fill of 0.5 turns red into (128, 128, 0); a full fill at half opacity gives half green and
    /// half blue, (0, 128, 128). Add keeps all of the blue under the red.
    /// </summary>
    [Theory]
    [InlineData(1, 0, Blend.Normal, 255, 0, 0)]
    [InlineData(0.5f, 0, Blend.Normal, 128, 0, 128)]
    [InlineData(1, 0, Blend.Add, 255, 0, 255)]
    [InlineData(1, 0.5f, Blend.Normal, 128, 128, 0)]
    [InlineData(0.5f, 1, Blend.Normal, 0, 128, 128)]
    public void Red_filled_green_blends_over_blue_in_one_draw_call(float opacity, float fill, Blend blend, int r, int g, int b)
    {
        using var offscreen = new Offscreen(Small, art, log);
        var paint = new Paint(Color.White.Faded(opacity), new Color(0, 1, 0, fill), blend);
        var blue = Over(Picture.Solid, Screen.Bounds, new Paint(new Color(0, 0, 1)));

        using var shot = offscreen.Capture([blue, Over(Art("Figures/sheet#head"), Screen.Bounds, paint)]);

        var seen = At(shot, 0.25f, 0.4f);
        Assert.InRange(Vector3.Distance(new(r, g, b), new(seen.Red, seen.Green, seen.Blue)), 0, 2);
        Assert.Equal(SKColors.Blue, At(shot, 0.75f, 0.75f));
        // The colours are checked before this, so they count even on a machine without OpenGL;
        // only the number of draw calls needs it.
        RequireGraphicsDriver(offscreen);
        Assert.Equal(1, offscreen.Renderer.Batch.DrawCalls);
    }

    [Fact]
    public void White_on_white_shows_no_fringe_and_no_neighbour_however_it_is_turned_or_stretched()
    {
        using var offscreen = new Offscreen(Small, art, log);
        RequireGraphicsDriver(offscreen);
        var disc = Over(Art("disc"), Rect.Around(Screen.Bounds.Center, new Vector2(777)));

        using var shot = offscreen.Capture(
            Over(Art("Portraits/one"), Screen.Bounds),
            Over(Picture.Solid, Screen.Bounds),
            disc with { Transform = disc.Transform * Matrix3x2.CreateRotation(0.4f, Screen.Bounds.Center) },
            Over(Art("disc"), new Rect(new(3.3f), new(90))));

        // All that shows should be white. A dark fringe lowers both channels, and the red and blue
        // of the portrait, whether from below or from beside it in the atlas, both lack green.
        Assert.All(shot.Pixels.Distinct(), pixel => Assert.InRange(Math.Min(pixel.Red, pixel.Green), 253, 255));
    }

    [Fact]
    public void Nothing_is_painted_outside_its_clip_or_into_the_letterbox()
    {
        // In a square of 480 the screen is a band 270 high, with 105 pixels of letterbox above and
        // below. The clip keeps the left half of it, which leaves 240 by 270 white pixels.
        using var offscreen = new Offscreen(new Viewport(480, 480), art, log);
        RequireGraphicsDriver(offscreen);
        // Grown so far that it still covers the whole screen after the turn; only the clip and the
        // letterbox can then limit the white.
        var turned = Over(Picture.Solid, Screen.Bounds.Grown(2000));
        turned = turned with { Transform = turned.Transform * Matrix3x2.CreateRotation(0.3f) };

        using var shot = offscreen.Capture([turned with { Clip = new Rect(Vector2.Zero, Screen.Size with { X = 960 }) }]);

        Assert.Equal(240 * 270, CountWhite(shot));
        // A point in the letterbox serves as the sample of unpainted colour for the point right of
        // the clip.
        Assert.Equal([SKColors.White, At(shot, 0.25f, 0.1f)], [At(shot, 0.25f, 0.5f), At(shot, 0.75f, 0.5f)]);
    }

    [Fact]
    public void A_glyph_stands_on_its_baseline_and_its_outline_thickens_it_all_round()
    {
        using var game = TestGame.Empty();
        Rect Painted(float outline) => art.Get(GlyphPicture.Of(new Rune('H'), FontWeight.ExtraBold, outline)).Painted;

        // Y grows downwards from the baseline at 0, so the foot of an H, which has no descender,
        // lies exactly there.
        Assert.Equal(0, Painted(0).Max.Y);
        Assert.Equal(Installation.Font.CapHeight * GlyphPicture.Em, Painted(0).Height, tolerance: 1);
        Assert.Equal(Painted(0).Grown(10), Painted(0.1f));
        var advance = Installation.Font.Advance(new Rune('H'), FontWeight.ExtraBold) * GlyphPicture.Em;
        Assert.InRange(advance - Painted(0).Max.X, 1, 15);
    }

    [Fact]
    public void A_pulsing_picture_is_rasterised_a_handful_of_times()
    {
        using var offscreen = new Offscreen(Small, art, log, isExacting: false);

        // The size swings between 60 and 200 about nine times. Rasterising for every new size
        // would take hundreds of orders; a handful means that rasters are kept and scaled between
        // a few sizes.
        for (var frame = 0; frame < 600; frame++)
            offscreen.Renderer.Draw([Over(Art("disc"), new Rect(Vector2.Zero, new Vector2(130 + 70 * MathF.Sin(frame / 10f))))]);

        Assert.InRange(offscreen.Renderer.Rasters.OrderCount, 2, 5);
    }

    [Fact]
    public void A_backdrop_that_arrives_over_several_frames_ends_as_sharp_as_in_a_screenshot()
    {
        using var game = TestGame.Empty();
        byte[] Frame(Offscreen offscreen)
        {
            using var shot = offscreen.Capture(Over(Picture.At("Backdrops/loading"), Screen.Bounds));
            return shot.Bytes;
        }

        byte[] exact;
        using (var exacting = new Offscreen(Viewport.Reference, Installation.Art, log))
            exact = Frame(exacting);

        using var live = new Offscreen(Viewport.Reference, Installation.Art, log, isExacting: false);
        // The first live frame has to differ, or the wait below would prove nothing about a
        // picture that arrives late. Each try of that wait draws another frame.
        Assert.False(Frame(live).SequenceEqual(exact));
        Patience.Until(() => Frame(live).SequenceEqual(exact), "the sharp picture");
    }

    [Fact]
    public void Pictures_in_use_all_over_a_full_atlas_are_gathered_back_into_one_draw_call()
    {
        using var game = TestGame.Empty();
        using var offscreen = new Offscreen(Viewport.Reference, art, log);
        RequireGraphicsDriver(offscreen);
        var (renderer, kept) = (offscreen.Renderer, new List<Quad>());
        // A slightly different outline makes each number a picture of its own, with its own place
        // in the atlas.
        Quad Glyph(int number) => Over(
            GlyphPicture.Of(new Rune('H'), FontWeight.ExtraBold, outline: 0.1f + number / 1e4f), new Rect(Vector2.Zero, new(20)));

        // Each passing picture leaves a lasting one beside it, so that no plot ever falls idle by itself.
        for (var i = 0; i < 45; i++)
        {
            // Even numbers are kept and drawn again in every later frame, while odd ones are drawn
            // once. The raised detail asks for far larger rasters than a quad this small needs,
            // which fills the atlas sooner.
            kept.Add(Glyph(2 * i) with { Detail = 4 });
            renderer.Draw([.. kept, Glyph(2 * i + 1) with { Detail = 4 }]);
        }

        Patience.Until(() =>
        {
            // Gathering may take several frames, so the same quads are drawn until one call is
            // enough for them all.
            renderer.Draw([.. kept]);
            return renderer.Batch.DrawCalls == 1;
        }, "a single draw call");
    }

    [Fact]
    public void A_picture_that_was_crowded_out_of_the_atlas_comes_back()
    {
        using var game = TestGame.Empty();
        using var offscreen = new Offscreen(Viewport.Reference, art, log);
        var rasters = offscreen.Renderer.Rasters;
        var disc = Over(Art("disc"), Rect.Around(Screen.Bounds.Center, new Vector2(200)));
        using var before = offscreen.Capture([disc]);

        // Three hundred different glyphs at high detail, none of them drawn twice, compete with
        // the disc for room while it is out of use.
        for (var i = 0; i < 300; i++)
        {
            var another = GlyphPicture.Of(new Rune('H'), FontWeight.ExtraBold, outline: 0.1f + i / 1e4f);
            offscreen.Renderer.Draw([disc with { Picture = another, Detail = 4 }]);
        }

        var orders = rasters.OrderCount;
        using var after = offscreen.Capture([disc]);

        // Exactly one new order shows that the disc had really lost its place and was rasterised
        // again, not found still in the atlas.
        Assert.Equal(orders + 1, rasters.OrderCount);
        Assert.Equal(CountWhite(before), CountWhite(after), tolerance: 20);
    }

    [Fact]
    public void A_broken_picture_is_logged_once_and_the_rest_is_drawn()
    {
        using var offscreen = new Offscreen(Small, art, log);
        Quad[] frame = [Over(Picture.Solid, Screen.Bounds), Over(Art("broken"), Screen.Bounds)];

        // The same frame is drawn twice, here and in the capture, so a message logged per frame
        // would appear twice.
        offscreen.Renderer.Draw(frame);
        using var shot = offscreen.Capture(frame);

        Assert.Contains("has no element \"nothing\"", Assert.Single(log));
        Assert.Equal(SKColors.White, At(shot, 0.5f, 0.5f));
    }

    /// <summary>
    /// In the first four cases time taken, painting and wait add up to 26 ms, as in 5 + 12 + 9. The
    /// fifth is already past that and gets 0, not a negative wait. The sixth adds up to only 22 and
    /// still gets 0, so a frame that has taken 20 ms does not wait even for a quick picture.
    /// </summary>
    [Theory]
    [InlineData(0, 12, 14)]
    [InlineData(5, 12, 9)]
    [InlineData(0, 20, 6)]
    [InlineData(4, 20, 2)]
    [InlineData(10, 20, 0)]
    [InlineData(20, 2, 0)]
    public void A_frame_waits_for_its_new_pictures_only_so_long_that_it_is_shown_in_time(double taken, double painting, double wait) =>
        Assert.Equal(
            TimeSpan.FromMilliseconds(wait), Renderer.HoldFor(TimeSpan.FromMilliseconds(taken), TimeSpan.FromMilliseconds(painting)));

    [Fact]
    public void A_frame_counts_the_quads_and_pixels_that_it_paints_but_not_those_that_a_backdrop_hides_or_a_clip_cuts_off()
    {
        using var offscreen = new Offscreen(Small, art, log);
        var corner = Over(Picture.Solid, new Rect(Vector2.Zero, Screen.Size / 4));
        var tinted = corner with { Paint = new Paint(Color.White, new Color(0, 1, 0, 0.5f)) };
        var clippedOff = corner with { Clip = new Rect(Screen.Size / 2, Screen.Size) };

        offscreen.Renderer.Draw([corner, Over(Picture.Solid, Screen.Bounds), corner, clippedOff, tinted]);

        // The tinted corner is painted once as itself and once more as its silhouette.
        var batch = offscreen.Renderer.Batch;
        // The first corner is hidden by the full screen after it and the clipped one shows
        // nothing, which leaves the screen, one corner and the tinted corner's two. A corner is a
        // quarter of each side, so 1/16 of the pixels.
        Assert.Equal(4, batch.Quads);
        Assert.Equal(Small.ScreenPixels * (1 + 3 / 16f), batch.Pixels, tolerance: 1);
    }

    [Fact]
    public void A_frame_painted_again_from_its_draw_calls_looks_as_it_did_though_another_came_between()
    {
        using var game = TestGame.Empty();
        using var offscreen = new Offscreen(Viewport.Reference, Installation.Art, log);
        var renderer = offscreen.Renderer;
        var patch = Over(Picture.Solid, new Rect(new(300, 200), new(400)), new Paint(new Color(1, 1, 0).Faded(0.6f)));
        var glyph = GlyphPicture.Of(new Rune('H'), FontWeight.ExtraBold, outline: 0.1f);
        Quad[] frame =
        [
            Over(Picture.At("Backdrops/loading"), Screen.Bounds),
            patch,
            patch with { Paint = new Paint(new Color(1, 0, 0), Blend: Blend.Add), Transform = patch.Transform * Matrix3x2.CreateTranslation(300, 100) },
            Over(glyph, new Rect(new(1200, 500), new(300)), new Paint(Color.White, new Color(0, 1, 0, 0.5f))) with { Detail = 4 },
        ];
        using var shot = offscreen.Capture(frame);
        // Copied before the next Draw, because the renderer fills its own batch anew with each
        // frame.
        var recorded = new Batch();
        renderer.Batch.CopyTo(recorded);

        renderer.Draw([Over(Picture.Solid, Screen.Bounds, new Paint(new Color(0, 0, 1))), patch with { Paint = Plain }]);
        renderer.Repaint(recorded);
        using var again = offscreen.Read();

        // With at least two calls recorded, the repaint also has to restore what changes from one
        // call to the next.
        Assert.InRange(recorded.DrawCalls, 2, int.MaxValue);
        Assert.Equal(shot.Bytes, again.Bytes);
    }

    private static void RequireGraphicsDriver(Offscreen offscreen) =>
        Assert.SkipUnless(offscreen.Renderer.HasGraphicsDriver, "There is no OpenGL to draw off screen with.");

    /// <summary>
    /// Scales the picture to the area's size and puts its origin at the area's upper left corner.
    /// The clip is the whole screen, and the detail follows the horizontal stretch, so a picture
    /// 100 wide over an area 200 wide gets 2. Tests override these with "with".
    /// </summary>
    private static Quad Over(Picture picture, Rect area, Paint? paint = null)
    {
        var stretch = area.Size / picture.Size;
        var transform = Matrix3x2.CreateScale(stretch) with { Translation = area.Min };
        return new Quad(picture, picture.Frame, transform, paint ?? Plain, Screen.Bounds, stretch.X);
    }

    /// <summary>
    /// Takes fractions of the width and height, from 0 up to but not including 1, so that one point
    /// fits shots of different sizes.
    /// </summary>
    private static SKColor At(SKBitmap shot, float x, float y) => shot.GetPixel((int)(x * shot.Width), (int)(y * shot.Height));

    private static float CountWhite(SKBitmap shot) => shot.Pixels.Count(pixel => pixel == SKColors.White);

    private Picture Art(string path) => assets.Require<Picture>(path);

    private void Write(string name, string body)
    {
        // A name may contain folders, as "Figures/sheet" does, so they are created first. The
        // shared view box makes coordinates in the body read as percentages of the picture.
        var file = new FileInfo(content[$"art/{name}.svg"]);
        file.Directory?.Create();
        File.WriteAllText(file.FullName, $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">{body}</svg>""");
    }
}
