/*
 * Checks how Text wraps, shrinks and colours its words, and that a still screen costs no memory.
 * The tests build widgets on a Stage and read either the text's measurements or the quads that the
 * engine draws. The fixed width of the characters lets each expected size be worked out by hand.
 */
namespace Hatchguard.Platform.Tests.Widgets;

// Every character of the test font is half a font size wide.
public sealed class TextTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData("aaaa bbbbb", 100, 1, false)]
    [InlineData("aaaa bbbbbb", 60, 2, false)]
    [InlineData("aa \nb", 20, 2, false)]
    [InlineData("aaaaaaaaaaaa", 100, 2, true)]
    [InlineData("a\nb\nc", 10, 3, true)]
    public void Words_wrap_at_blanks_and_breaks(string words, float width, int lines, bool overflows)
    {
        var text = stage.Box(100, 50).Add(new Text(words) { FontSize = 20, Wraps = true });

        Assert.Equal(width, text.Extent.X, 0.01f);
        Assert.Equal(lines * 24, text.Extent.Y, 0.01f);
        Assert.Equal(overflows, text.Overflows);
    }

    [Fact]
    public void A_text_shrinks_to_fit_down_to_its_smallest_size_and_grows_back()
    {
        var text = stage.Box(100, 50).Add(new Text("12345678") { FontSize = 40, MinFontSize = 20 });
        // Eight characters are four font sizes wide, so 100 allows a size of 25.
        Assert.InRange(text.ShownFontSize, 24, 25.1f);
        Assert.False(text.Overflows);

        text.Value = "12345678901";
        // Eleven characters at the smallest size are 110 wide, so the text stays at 20 and
        // overflows.
        Assert.Equal((20, true), (text.ShownFontSize, text.Overflows));

        text.Value = "1";
        Assert.Equal(40, text.ShownFontSize);
    }

    [Fact]
    public void Colour_tags_nest_and_one_that_is_malformed_or_switched_off_is_shown_as_typed()
    {
        var text = stage.Box(0, 0).Add(new Text("a<color=#f00>b<color=#000>c</color>d</color>e"));
        var colors = stage.Test.Draw().Select(quad => quad.Paint.Color);
        // One quad a letter: a closing tag brings back the colour around it, not the default.
        Assert.Equal([Color.White, Color.Red, Color.Black, Color.Red, Color.White], colors);

        text.ReadsColorTags = false;
        // Every character of the tags now has a quad too.
        Assert.Equal(text.Value.Length, stage.Test.Draw().Length);

        (text.ReadsColorTags, text.Value) = (true, "<color=?>a</color>");
        Assert.Equal(text.Value.Length, stage.Test.Draw().Length);
    }

    [Fact]
    public void A_screen_at_rest_steps_and_draws_without_allocating()
    {
        var row = stage.Box(600, 100).Add(new RowLayout(10)).Owner;
        stage.Box(0, 0, parent: row).Add(new Text("<color=#f00>Round</color> 2") { Outline = 0.1f, Fit = Fit.Both });
        stage.Box(400, 80, parent: row).Add(new Image(Picture.Solid)).Owner.Add(new Button());
        var list = new DrawList();
        long AllocatedByASecond()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < Frame.PerSecond; frame++)
            {
                stage.Test.Step();
                stage.Test.Engine.Draw(list);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        stage.MoveTo(0, 0);
        // The first second is thrown away, so that what is allocated once and then kept does not
        // count.
        AllocatedByASecond();

        Assert.Equal(0, AllocatedByASecond());
    }
}
