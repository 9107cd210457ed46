/*
 * Checks how raw pointer input becomes hits, clicks, hovers, drags and drops. Moves given to the
 * stage count from the centre of the screen, where its boxes lie. Tests that need several inputs
 * within one frame feed the input directly and then step once themselves. Handlers write to a
 * shared list, so the assertions cover the order of events as well as their presence.
 */
namespace Hatchguard.Platform.Tests.Input;

public sealed class PointerTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly List<string> heard = [];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Clicks_shorter_than_a_frame_all_arrive_and_each_in_a_frame_of_its_own()
    {
        var frames = new List<long>();
        stage.Box(100, 100).Add(new Button()).Clicked += () => frames.Add(Frame.Number);
        stage.MoveTo(0, 0);
        // All twenty pairs are queued before any step, and have to be spread over later frames
        // instead of merging into one click.
        for (var i = 0; i < 20; i++)
        {
            stage.Input.Press();
            stage.Input.Release();
        }

        stage.Test.Step();
        // One step takes in a whole click: down and up are both reported, and the button is no
        // longer held.
        Assert.True(Pointer.Current is { WentDown: true, WentUp: true, IsDown: false });
        // Thirty steps leave room for the other nineteen clicks and for the flags to clear.
        stage.Test.Step(30);

        Assert.Equal(20, frames.Distinct().Count());
        Assert.False(Pointer.Current.WentDown);
    }

    [Fact]
    public void The_pointer_hits_what_is_drawn_in_front_unless_it_is_clipped_ignored_or_gated()
    {
        var back = Catcher(stage.Box(400, 400));
        var window = stage.Box(100, 100);
        window.ClipsChildren = true;
        var front = Catcher(stage.Box(300, 300, parent: window));
        SceneObject? HitAt(float x) => Pointer.Current.HitAt(Screen.Size / 2 + new Vector2(x, 0));

        // The front box is 300 wide but clipped to 100. So 40 from the centre hits it, 60 falls
        // through to the back box, and 210 is beyond the back box's edge at 200.
        Assert.Equal([front, back, null], [HitAt(40), HitAt(60), HitAt(210)]);
        // Set on the parent, it takes the child out of the search too.
        window.IgnoresPointer = true;
        Assert.Equal(back, HitAt(0));

        // A closed gate blocks the whole screen whatever its own size, here zero.
        var gate = stage.Box(0, 0).Add(new PointerGate { IsOpen = false });
        Assert.Null(HitAt(0));
        gate.Owner.Destroy();
        // The step lets the destruction take effect before hitting again.
        stage.Test.Step();
        Assert.Equal(back, HitAt(0));
    }

    [Fact]
    public void A_drag_from_the_canvas_drops_on_the_world_where_the_camera_shows_it()
    {
        new SceneObject { LocalPosition = new(8, 0) }.Spawn().Add(new Camera());
        stage.Box(100, 100).Add(new Slot("bench", heard));
        // Three units right of the camera at x = 8, so it shows 300 pixels from the centre, where
        // the drag ends. The bench is on the canvas and doesn't move with the camera.
        new SceneObject { Size = Vector2.One, LocalPosition = new(11, 0) }.Spawn().Add(new Slot("field", heard));

        stage.Test.Step();
        stage.MoveTo(0, 0).Press().MoveTo(300, 0).Release();

        // The target gets its drop before the source hears that the drag has ended, so a source
        // can still react to the outcome in its end handler.
        Assert.Equal(["bench enter", "bench begin", "bench drag", "bench exit", "field enter", "field drop", "bench end"], heard);
    }

    [Fact]
    public void Of_the_moves_within_one_frame_only_the_last_is_followed()
    {
        stage.Box(400, 400).Add(new Slot("slot", heard));
        stage.MoveTo(0, 0).Press();

        for (var x = 20; x <= 100; x += 20)
            stage.Input.MoveTo(Screen.Size / 2 + new Vector2(x, 0));
        // Five moves wait for this one step, and just one drag event comes of them, at the last
        // position: 100 pixels, or 1 unit.
        stage.Test.Step();

        Assert.Equal(["slot enter", "slot begin", "slot drag"], heard);
        Assert.Equal(new Vector2(1, 0), Pointer.Current.WorldPosition);
    }

    [Fact]
    public void A_shaky_press_is_a_click_and_a_lost_pointer_ends_a_drag_without_a_drop()
    {
        stage.Box(100, 100).Add(new Slot("slot", heard));

        // A slip of 4 pixels each way is still a click, while the move of 40 on the next line
        // starts a drag.
        stage.MoveTo(0, 0).Press().MoveTo(4, 4).Release();
        // Cancelling ends the drag and the hover without a drop, and the release that follows
        // finds nothing to act on. There is no second enter, since the pointer had not left
        // between the two presses.
        stage.Press().MoveTo(40, 0).Do(stage.Input.Cancel).Release();

        Assert.Equal(["slot enter", "slot click", "slot begin", "slot drag", "slot end", "slot exit"], heard);
    }

    [Fact]
    public void A_button_shows_its_state_and_clicks_only_when_pressed_and_released_on_it()
    {
        var button = stage.Box(100, 100).Add(new Button());
        button.Clicked += () => heard.Add("click");

        stage.MoveTo(0, 0);
        Assert.Equal(ButtonState.Hovered, button.State);
        stage.Press();
        Assert.Equal(ButtonState.Pressed, button.State);
        // Two halves that must not add up to a click: pressed on the button and released outside,
        // then pressed outside and released on it.
        stage.MoveTo(200, 0).Release().Press().MoveTo(0, 0).Release();
        button.IsInteractable = false;
        stage.Click(0, 0).Test.Run(0.5f);
        Assert.Empty(heard);
        // The half second gives the button time to return from its pressed look to its normal
        // scale.
        Assert.Equal(Vector2.One, button.Owner.LocalScale);

        button.IsInteractable = true;
        stage.Click(0, 0);
        Assert.Single(heard);
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_next_click_works()
    {
        stage.Box(100, 100).Add(new Button()).Clicked += () => throw new InvalidOperationException("broken");

        stage.Click(0, 0).Click(0, 0);

        // Both clicks reached the handler, so the first exception neither escaped nor cut the
        // button off.
        Assert.Equal(2, stage.Test.TakeErrors().Length);
    }

    private static SceneObject Catcher(SceneObject subject)
    {
        subject.CatchesPointer = true;
        return subject;
    }

    /// <summary>
    /// Takes part in hover, click, drag and drop alike and notes each event under its name. Several
    /// slots can share one list, which then shows how their events interleave.
    /// </summary>
    private sealed class Slot(string name, List<string> heard) : Component, IHoverTarget, IClickTarget, IDragTarget, IDropTarget
    {
        public void OnPointerEnter(Pointer pointer) => heard.Add($"{name} enter");

        public void OnPointerExit(Pointer pointer) => heard.Add($"{name} exit");

        public void OnPointerClick(Pointer pointer) => heard.Add($"{name} click");

        public void OnBeginDrag(Pointer pointer) => heard.Add($"{name} begin");

        public void OnDrag(Pointer pointer) => heard.Add($"{name} drag");

        public void OnEndDrag(Pointer pointer) => heard.Add($"{name} end");

        public void OnDrop(Pointer pointer) => heard.Add($"{name} drop");
    }
}
