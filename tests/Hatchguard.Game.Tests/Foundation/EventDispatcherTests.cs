/*
 * Checks how EventDispatcher registers, calls and drops listeners. The game is made by a field
 * initialiser, so its world exists before the constructor spawns a dispatcher into it. Listen and
 * Post go through the static extension, as game code does, while some tests call the dispatcher
 * directly to remove or count listeners. What the listeners append to one string shows which ran
 * and in what order.
 */
namespace Hatchguard.Game.Tests.Foundation;

public sealed class EventDispatcherTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly EventDispatcher dispatcher;
    private string heard = "";

    public EventDispatcherTests() => dispatcher = NewDispatcher();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_listener_that_throws_is_dropped_and_the_others_still_run()
    {
        game.ExpectError("broken listener");
        Listen(() => heard += "A");
        Listen(() => throw new InvalidOperationException("broken listener"));
        Listen(() => heard += "C");

        Post();
        Post();

        Assert.Equal("ACAC", heard);
        // Two posts log one error, because the failing listener was dropped during the first.
        Assert.Single(game.Logged, line => line.Level == LogLevel.Error);
    }

    [Fact]
    public void A_listener_added_during_a_post_waits_for_the_next()
    {
        Listen(() => Listen(() => heard += "B"));

        Post();
        Assert.Equal("", heard);
        // The outer listener runs again here and adds a second inner one, which also has to wait;
        // that is why one B is heard and not two.
        Post();
        Assert.Equal("B", heard);
    }

    [Fact]
    public void Each_registration_is_called_and_removed_by_itself()
    {
        dispatcher.RegisterListener(EventID.Roll, Hear);
        dispatcher.RegisterListener(EventID.Roll, Hear);
        dispatcher.PostEvent(EventID.Roll, null, "x");
        dispatcher.RemoveListener(EventID.Roll, Hear);
        dispatcher.PostEvent(EventID.Roll, null, "y");
        dispatcher.RemoveListener(EventID.Roll, Hear);

        Assert.Equal(("xxy", 0), (heard, dispatcher.ListenerCount()));
    }

    [Fact]
    public void No_listener_runs_for_a_destroyed_owner()
    {
        var owner = new SceneObject().Spawn().Add(new Speaker());
        owner.RegisterListener(EventID.Roll, Hear);
        owner.RegisterListener(EventID.Merge, Hear);
        owner.Owner.Destroy();
        // Destruction takes effect with the frame, so the step must come before the post.
        game.Step();

        Post();
        // The post dropped the dead owner's listener for Roll alone. The one for Merge stays in
        // the table until RemoveRedundancies.
        Assert.Equal(("", 1), (heard, dispatcher.ListenerCount()));
        dispatcher.RemoveRedundancies();
        Assert.Equal(0, dispatcher.ListenerCount());
    }

    [Fact]
    public void Without_a_dispatcher_nothing_happens_and_the_table_waits_for_the_next()
    {
        Listen(() => heard += "A");
        dispatcher.Destroy();
        game.Step();
        // Registering without a dispatcher is ignored, whereas "A", registered earlier, outlives
        // its dispatcher and is heard through the next.
        Listen(() => heard += "lost");
        Post();

        NewDispatcher();
        Post();

        Assert.Equal("A", heard);
    }

    private static EventDispatcher NewDispatcher() => new SceneObject().Spawn().Add(new EventDispatcher());

    /// <summary>
    /// Wraps the action in a new lambda that the caller never sees, so such a listener cannot be
    /// removed by itself. Tests that remove one pass Hear, whose delegates compare equal.
    /// </summary>
    private static void Listen(Action hear) => EventDispatcherExtension.RegisterListener(EventID.Roll, (_, _) => hear());

    private static void Post() => EventDispatcherExtension.PostEvent(EventID.Roll, "posted");

    private void Hear(Component? sender, object? payload) => heard += payload;
}
