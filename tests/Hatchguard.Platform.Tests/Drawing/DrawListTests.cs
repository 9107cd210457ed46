/*
 * Checks the list of quads that the engine produces from the scene: their order, colour, place on
 * screen and clip. Sprites are told apart by colour, so the order of colours is the order of
 * drawing. The expected pixels follow from a screen centre at (960, 540) and 100 pixels to a unit.
 */
namespace Hatchguard.Platform.Tests.Drawing;

public sealed class DrawListTests
{
    [Fact]
    public void Quads_come_in_sorting_order_through_the_camera_with_inherited_opacity_and_clip()
    {
        using var test = new TestEngine();
        test.Files["art/dot.svg"] = """<svg viewBox="0 0 100 100"/>""";
        SceneObject Dot(Color color, SceneObject? parent = null) =>
            new SceneObject().Spawn(parent).Add(new Sprite(Picture.At("dot")) { Color = color }).Owner;

        // With the camera at x = 2, things at x = 0 appear 200 pixels left of the centre.
        new SceneObject { LocalPosition = new(2, 0) }.Spawn().Add(new Camera());
        var window = new SceneObject { SortingOrder = 1, Opacity = 0.5f, ClipsChildren = true, Size = new(2, 2) }.Spawn();
        Dot(Color.Red, window);
        // The window reaches one unit to each side, so a child at x = 5 lies wholly outside the
        // clip and yields no quad.
        Dot(Color.Grey, window).LocalPosition = new(5, 0);
        Dot(Color.Black).LocalPosition = new(2, 1);

        var quads = test.Draw();

        Assert.Equal([Color.Black, Color.Red.Faded(0.5f)], quads.Select(quad => quad.Paint.Color));
        // The black dot is at (2, 1), one unit above the camera's centre, so its middle is at
        // (960, 440) and its upper left corner 50 pixels further left and up.
        Assert.Equal(new Vector2(910, 390), Vector2.Transform(Vector2.Zero, quads[0].Transform));
        // The window's centre is at (760, 540), and its 2 by 2 units make a clip of 100 pixels
        // each way.
        Assert.Equal(new Rect(new(660, 440), new(860, 640)), quads[1].Clip);
    }

    [Fact]
    public void Orders_that_come_and_go_stack_by_order_then_by_place_in_the_tree_and_a_list_holds_only_its_frame()
    {
        using var test = new TestEngine();
        test.Files["art/dot.svg"] = """<svg viewBox="0 0 100 100"/>""";
        var dots = new List<SceneObject>();
        SceneObject Dot(int? order, SceneObject? parent = null)
        {
            var dot = new SceneObject { SortingOrder = order }.Spawn(parent);
            // The red channel carries the dot's index, which the local function at the end reads
            // back.
            dot.Add(new Sprite(Picture.At("dot")) { Color = new Color(dots.Count, 0, 0) });
            dots.Add(dot);
            return dot;
        }

        var high = Dot(5);
        Dot(null, high);
        Dot(-3, high);
        Dot(null);
        var low = Dot(-3);
        Dot(5, low);
        Dot(null, low);
        Dot(0);
        var list = new DrawList();

        test.Engine.Draw(list);
        // A dot without an order takes its parent's, so 1 counts as 5 and 6 as -3, while 3 has no
        // parent and counts as 0. Equal orders keep their place in the tree: 2, 4, 6 at -3, then
        // 3, 7 at 0, then 0, 1, 5 at 5.
        int[] full = [2, 4, 6, 3, 7, 0, 1, 5];
        Assert.Equal(full, Drawn(list));

        high.IsActive = false;
        // Drawn into the same list, which must drop the former quads: without 0 and its children 1
        // and 2, five remain.
        test.Engine.Draw(list);
        Assert.Equal([4, 6, 3, 7, 5], Drawn(list));

        static int[] Drawn(DrawList list) => [.. list.Quads.ToArray().Select(quad => (int)quad.Paint.Color.R)];
    }
}
