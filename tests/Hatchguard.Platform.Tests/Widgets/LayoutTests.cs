/*
 * Tests how layouts size and place their children and how an Animator runs a state. The layout
 * tests build boxes on a stage, let a frame pass, and compare places measured from each parent's
 * centre, with y upwards. The animator test lets time run and reads the opacity that its state
 * sets.
 */
namespace Hatchguard.Platform.Tests.Widgets;

public sealed class LayoutTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Nested_layouts_follow_a_changed_text_within_the_frame_and_skip_what_is_hidden()
    {
        var column = stage.Box(0, 0).Add(new ColumnLayout(10) { Fit = Fit.Both, Alignment = Align.Left, Padding = new(5) }).Owner;
        var heading = stage.Box(20, 20, parent: column);
        stage.Box(500, 500, parent: column).IsActive = false;
        var row = stage.Box(0, 0, parent: column).Add(new RowLayout(10) { Fit = Fit.Both }).Owner;
        var text = stage.Box(0, 0, parent: row).Add(new Text { FontSize = 20, Fit = Fit.Both });
        var icon = stage.Box(40, 40, parent: row);

        stage.Do(() => text.Value = "12345");

        // The row is 50 of text, 10 of gap and 40 of icon. With padding that makes 110 wide, and
        // 20 + 10 + 40 + 10 makes 80 high, so the hidden box adds neither size nor gap.
        Assert.Equal(new Vector2(110, 80), column.Bounds.Size);
        Assert.Equal([new(-40, 25), new(0, -15), new(30, 0)], new[] { heading, row, icon }.Select(each => each.LocalPosition));
    }

    [Fact]
    public void A_grid_fills_row_by_row_and_centres_its_last_row()
    {
        var grid = stage.Box(0, 0).Add(new GridLayout(columns: 2, cellSize: new(100, 50), spacing: new(20, 10))).Owner;
        var cells = Enumerable.Range(0, 3).Select(_ => stage.Box(30, 30, parent: grid)).ToList();

        stage.Test.Step();

        // The places follow from the cell size, not from the boxes of 30: columns are 120 apart
        // and rows 60, and the lone third cell moves to the middle.
        Assert.Equal([new(-60, 30), new(60, 30), new(0, -30)], cells.Select(cell => cell.LocalPosition));
    }

    [Fact]
    public void An_animator_holds_its_last_pose_and_does_not_restart_the_state_it_is_in()
    {
        var bar = stage.Box(0, 0);
        var animator = bar.Add(new Animator().WithState("fade_out", 1, t => bar.Opacity = 1 - t, Ease.Linear));

        animator.Play("fade_out");
        stage.Test.Run(0.5f);
        animator.Play("fade_out");
        // Read straight after the second Play, which must not throw the bar back to its first
        // pose.
        Assert.Equal(0.5f, bar.Opacity, 0.01f);

        stage.Test.Run(1);
        Assert.Equal((0, false), (bar.Opacity, animator.IsPlaying));
    }
}
