/*
 * Exercises the UI frame with small made-up windows and panels: history, queue, transitions,
 * blocked touches, error reports and the dimming of the home. The constructor registers templates
 * by id, and the frame builds screens from them when asked to open one. Tests that want a finished
 * state go through the settling helpers; those about the middle of a transition call the frame
 * directly. What is up is read from the scene tree, and so is compared with the frame's own idea
 * of the current window.
 */
using Hatchguard.Content;

namespace Hatchguard.Game.Tests.UI;

public sealed class ScreenFrameworkTests : IDisposable
{
    private readonly TestGame game = TestGame.WithFrame();
    /// <summary>
    /// Must come after the game field: initialisers run in the order written, and the frame exists
    /// only once the game has been made.
    /// </summary>
    private readonly UIFrame frame = UIFrame.Required;

    public ScreenFrameworkTests()
    {
        AddWindow("a", new WindowProperties());
        AddWindow("b", new WindowProperties());
        AddWindow("patient", new WindowProperties { WindowQueuePriority = WindowPriority.Enqueue });
        AddWindow("popup", new WindowProperties { IsPopup = true });
        // Gets no settings here, as its slide directions arrive with the payload at opening.
        AssetStore.Current.AddTemplate("tab", () => Kit.Page().AsWindow(new Tab()));
        foreach (var id in new[] { "p", "q" })
            AssetStore.Current.AddTemplate(id, () => Kit.Page().AsPanel(new DimmingPanel()));
    }

    /// <summary>
    /// Reads the gate itself, so a blocked state shows without sending a tap.
    /// </summary>
    private bool TouchesWork => frame.Owner.Require<PointerGate>().IsOpen;

    /// <summary>
    /// Evaluated anew at each use, and lists active screens in tree order, which is why a window
    /// comes before the popup or panel over it.
    /// </summary>
    private IEnumerable<string> Up =>
        frame.Owner.GetAllBelow<AUIScreenController>().Where(screen => screen.Owner.IsActive).Select(screen => screen.ScreenId);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Closing_a_window_shows_the_waiting_one_and_then_goes_back_through_the_history()
    {
        Open("a");
        Open("b");
        // Asking again for the window that is already open must not add b to the history, or
        // closing would later lead back to b instead of a.
        frame.OpenCurrentWindow();
        // Its priority makes it wait for b to close instead of replacing it.
        Open("patient");
        Assert.Equal(["b"], Up);

        Settle(frame.CloseCurrentWindow);
        Assert.Equal(["patient"], Up);
        Settle(frame.CloseCurrentWindow);
        Assert.Equal(["a"], Up);
        // Going back reuses the first instance of a and builds no second one.
        Assert.Single(game.FindAll("a"));

        Settle(frame.CloseCurrentWindow);
        Assert.Empty(Up);
        // Closing the last window hides it but leaves it as the current one, unlike closing all
        // windows.
        Assert.Equal("a", frame.GetCurrentWindow()?.ScreenId);
    }

    [Fact]
    public void Touches_are_blocked_while_a_window_slides_but_never_by_a_panel()
    {
        frame.ShowPanel("p");
        Assert.True(TouchesWork);

        frame.OpenWindow("tab", new SlideProperty(Position.Top, Position.Bottom));
        Assert.False(TouchesWork);
        // Read before any step has passed: a slide from the top starts a full screen height up, so
        // the window doesn't flash at its final place.
        Assert.Equal(new Vector2(0, Screen.Height), game.Find("tab").LocalPosition);

        game.Wait(1);
        Assert.True(TouchesWork);
        Assert.Equal(Vector2.Zero, game.Find("tab").LocalPosition);
    }

    [Fact]
    public void A_payload_of_the_wrong_type_changes_nothing_and_leaves_touches_working()
    {
        Open("a");
        game.ExpectError("Properties passed have wrong type!");

        // The tab expects a SlideProperty. The payload is refused before a is hidden, and the gate
        // must not stay shut for a slide that won't happen.
        Settle(() => frame.OpenWindow("tab", new SelectWorldProperties(1)));

        Assert.True(TouchesWork);
        Assert.Equal(["a"], Up);
        Assert.Equal("a", frame.GetCurrentWindow()?.ScreenId);
    }

    [Fact]
    public void A_screen_shown_on_its_way_out_ends_visible_and_in_its_place()
    {
        Open("a");
        Settle(() => frame.ShowPanel("p"));
        // Sends a out while b comes in, and p starts to hide as well. Three steps later these
        // transitions are still under way when both requests are reversed.
        frame.OpenWindow("b");
        frame.HidePanel("p");
        game.Step(3);

        frame.ShowPanel("p");
        Open("a");

        Assert.Equal(["a", "p"], Up);
        Assert.True(frame.IsPanelOpen("p") && TouchesWork);
        // Neither the broken-off slide nor the broken-off fade may leave a trace: a is back at
        // zero and p is fully opaque.
        Assert.Equal((Vector2.Zero, 1), (game.Find("a").LocalPosition, game.Find("p").Opacity));
    }

    [Fact]
    public void A_request_for_an_id_that_a_layer_doesnt_hold_is_logged_and_changes_nothing()
    {
        Open("a");
        var (windows, a) = (frame.windowLayer!, frame.GetCurrentWindow()!);
        // One message for each of the six calls below, in the order of the calls, since the log is
        // compared as a sequence.
        string[] lines =
        [
            "[AUILayerController] Screen ID nowhere not registered to this layer!",
            "[AUILayerController] Screen ID nowhere not registered!",
            "[AUILayerController] Could not hide Screen ID nowhere as it is not registered to this layer!",
            "[AUILayerController] Screen controller already registered for id: a",
            "[AUILayerController] Screen controller not registered for id: nowhere",
            "Tried to open Screen id nowhere but it's not registered as Window or Panel!",
        ];
        foreach (var line in lines)
            game.ExpectError(line);

        windows.ShowScreenById("nowhere");
        windows.ShowScreenById("nowhere", new WindowProperties());
        windows.HideScreenById("nowhere");
        // Registering a under its own id again must be refused and keep the existing entry.
        windows.RegisterScreen("a", a);
        windows.UnregisterScreen("nowhere", a);
        Settle(() => frame.ShowScreen("nowhere"));

        Assert.Equal(lines, game.Logged.Where(line => line.Level == LogLevel.Error).Select(line => line.Message));
        Assert.Equal(["a"], Up);
        Assert.Same(a, frame.GetCurrentWindow());
        Assert.True(TouchesWork);
    }

    [Fact]
    public void A_template_without_a_controller_and_a_frame_without_layers_are_reported_and_open_nothing()
    {
        // A page without a controller can't be registered, so opening it gives two errors: one for
        // the template and one for the id that the layer then lacks.
        AssetStore.Current.AddTemplate("bare", () => Kit.Page());
        game.ExpectError("[UIConfig] Screen doesn't contain a ScreenController! Skipping bare")
            .ExpectError("[AUILayerController] Screen ID bare not registered to this layer!");
        frame.OpenWindow("bare");
        Assert.False(frame.IsScreenRegistered("bare"));
        Assert.Null(frame.GetCurrentWindow());

        game.ExpectError("[UI Frame] UI Frame lacks Panel Layer!").ExpectError("[UI Frame] UI Frame lacks Window Layer!");
        // The newly spawned frame takes over as the shared instance, while the frame field still
        // refers to the first one.
        var layerless = new SceneObject("layerless").RunBy(new Canvas()).RunBy(new UIFrame()).Owner.Spawn().Get<UIFrame>()!;
        Assert.Same(layerless, UIFrame.Instance);

        // With no layers to hold them, these ids stay unregistered although templates for both
        // exist.
        layerless.OpenWindow("a");
        layerless.ShowPanel("p");
        Assert.False(layerless.IsScreenRegistered("a") || layerless.IsScreenRegistered("p"));
        Assert.Contains(game.Logged, line => line.Message == "[UI Frame] UI Frame lacks Window Layer!");
    }

    [Fact]
    public void A_second_fade_finishes_the_first_at_once_and_the_screen_is_left_opaque()
    {
        var target = new SceneObject("faded") { Size = new Vector2(200) }.Spawn(frame.Owner);
        var fade = target.Add(new SimpleFadeTransition { fadeOut = true, fadeDuration = 0.5f });
        var finished = "";

        fade.Animate(target, () => finished += "first ");
        // Half of the 0.5 seconds, so the opacity should be near one half; the range allows for
        // easing and step size.
        game.Wait(0.25f);
        Assert.InRange(target.Opacity, 0.3f, 0.7f);

        // Starting again calls the first callback at once, within this call, so whoever waits for
        // it isn't left hanging. The opacity jumps back to the start of a fade out.
        fade.Animate(target, () => finished += "second");
        Assert.Equal("first ", finished);
        Assert.InRange(target.Opacity, 0.9f, 1);

        game.Wait(0.6f);
        // A fade out also ends at opacity 1, ready for the next showing of the same screen.
        Assert.Equal(("first second", 1f), (finished, target.Opacity));
    }

    /// <summary>
    /// The two numbers give the direction of the edge: Top is (0, 1), which for a target 400 by 300
    /// means an offset of (0, 300), and Left gives (-400, 0).
    /// </summary>
    [Theory]
    [InlineData(Position.Top, false, 0, 1)]
    [InlineData(Position.Bottom, true, 0, -1)]
    [InlineData(Position.Left, false, -1, 0)]
    [InlineData(Position.Right, true, 1, 0)]
    public void A_slide_goes_one_screen_from_its_edge_and_leaves_the_screen_where_it_was(
        Position origin, bool isOut, int acrossX, int acrossY)
    {
        // Deliberately not zero, so that returning the target to its old place can be told apart
        // from ending at the slide's rest point.
        var home = new Vector2(30, -20);
        var target = new SceneObject("slid") { Size = new Vector2(400, 300), LocalPosition = home }.Spawn(frame.Owner);
        var slide = target.Add(new SlideScreenTransition { origin = origin, isOutAnimation = isOut, duration = 0.5f });
        var edge = new Vector2(acrossX * 400, acrossY * 300);
        var isFinished = false;

        slide.Animate(target, () => isFinished = true);
        // A slide in starts at the edge and a slide out starts at zero, not at the old place.
        Assert.Equal(isOut ? Vector2.Zero : edge, target.LocalPosition);

        game.Wait(0.45f);
        // At 0.45 of 0.5 seconds the target must be within a fifth of the way from its end: 80
        // units for a sideways slide, 60 for a vertical one.
        Assert.True(Vector2.Distance(target.LocalPosition, isOut ? edge : Vector2.Zero) < 0.2f * edge.Length());

        game.Wait(0.2f);
        // After 0.65 seconds the slide is over, and the target is back at (30, -20) whichever way
        // it went.
        Assert.Equal((true, home), (isFinished, target.LocalPosition));
    }

    [Fact]
    public void Mirroring_a_screens_edges_twice_sends_a_vertical_one_to_the_right()
    {
        // The tab must be open first, because its payload sets the slide transitions that are read
        // below.
        frame.OpenWindow("tab", new SlideProperty(Position.Top, Position.Bottom));
        var tab = game.Find("tab").Get<AUIScreenController>()!;

        tab.OnChangePositionInOutInMainMenu();
        // Top and Bottom both become Left at the first call, so the difference between them is
        // lost; the second call turns both to Right.
        Assert.Equal((Position.Left, Position.Left), Origins());
        tab.OnChangePositionInOutInMainMenu();
        Assert.Equal((Position.Right, Position.Right), Origins());

        (Position, Position) Origins() =>
            (((SlideScreenTransition)tab.AnimIn!).Origin, ((SlideScreenTransition)tab.AnimOut!).Origin);
    }

    [Fact]
    public void Closing_all_windows_in_mid_slide_frees_the_touches_and_forgets_the_history()
    {
        frame.OpenWindow("a");
        frame.OpenWindow("b");

        // Without animation the gate opens within the call itself, with no step in between, though
        // two windows were still sliding.
        frame.CloseAllWindows(animate: false);
        Assert.True(TouchesWork);
        Assert.Null(frame.GetCurrentWindow());

        // If a or b were still in the history, closing the tab would bring one of them back.
        Open("tab");
        Settle(frame.CloseCurrentWindow);
        Assert.Empty(Up);
    }

    [Fact]
    public void A_popup_keeps_its_template_settings_and_darkens_the_window_below_until_it_has_gone()
    {
        Open("a");
        // The payload doesn't ask for a popup, but the template does and prevails: a stays up
        // beneath.
        Settle(() => frame.OpenWindow("popup", new WindowProperties()));
        Assert.Equal(["a", "popup"], Up);
        Assert.True(game.Shows("popup_windows/dim"));

        game.ExpectError("Hide requested on WindowId a but that's not the currently open one (popup)");
        // Only the window on top can be closed, so a request for the one below is logged and
        // leaves both up.
        Settle(() => frame.Close("a"));
        Assert.Equal(["a", "popup"], Up);

        Settle(() => frame.Close("popup"));
        Assert.Equal(["a"], Up);
        Assert.False(game.Shows("popup_windows/dim"));
    }

    [Fact]
    public void The_home_is_dim_from_the_first_dimming_panel_to_the_last_every_time()
    {
        var shell = new Shell();
        frame.HomeShell = shell;

        // The second round shows that the count of dimming panels returns to zero. Hiding p while
        // q is up must not light the home, and hiding q must.
        for (var round = 0; round < 2; round++)
        {
            frame.ShowPanel("p");
            frame.ShowPanel("q");
            frame.HidePanel("p");
            Assert.True(shell.IsDim);
            frame.HidePanel("q");
            Assert.False(shell.IsDim);
        }

        frame.ShowPanel(PanelIds.ShortNoti, new ShortNotificationProperties("dims", impactUiMain: true));
        Assert.True(shell.IsDim);
        // The dimming notification was not hidden first, so the plain notice that follows has to
        // lift its effect.
        Popup.Notice("doesn't");
        Assert.False(shell.IsDim);
    }

    private static void AddWindow(string id, WindowProperties settings) =>
        AssetStore.Current.AddTemplate(id, () => Kit.Page().AsWindow(new PlainWindow { properties = settings }));

    private void Open(string id) => Settle(() => frame.OpenWindow(id));

    /// <summary>
    /// Half a second is taken as enough for the transitions started by the request to end. A test
    /// that wants to catch one under way must not use it.
    /// </summary>
    private void Settle(Action request)
    {
        request();
        game.Wait(0.5f);
    }

    private sealed class PlainWindow : AWindowController;

    private sealed class Tab : AWindowController<SlideProperty>
    {
        /// <summary>
        /// Hands the directions from the payload to the transitions, so one template can serve any
        /// pair of edges.
        /// </summary>
        protected override void OnPropertiesSet() => OnChangePositionInOut(Properties.In, Properties.Out);
    }

    /// <summary>
    /// Asks for the home to be dimmed from its creation on, so ShowPanel needs no payload for it.
    /// </summary>
    private sealed class DimmingPanel : APanelController
    {
        protected override void OnCreated()
        {
            base.OnCreated();
            ImpactUiMain = true;
        }
    }

    /// <summary>
    /// Remembers just the latest of the two calls and doesn't count them, so the counting has to
    /// happen in the frame.
    /// </summary>
    private sealed class Shell : IHomeShell
    {
        public bool IsDim { get; private set; }
        public bool IsDestroyed => false;

        public void FadeOut() => IsDim = true;

        public void FadeIn() => IsDim = false;
    }
}
