/*
 * Tests a RigPlayer at work: events, completion, blending, tracks, skins, tint and memory use.
 * Every test gets its own engine and a spawned puppet from the constructor, whose listener writes
 * the name of each event reached into a shared list. Tests set the player up, step the engine,
 * then compare that list, the hand's place or the parts drawn. Disposing the engine at the end
 * fails a test that logged an error.
 */
namespace Hatchguard.Platform.Tests.Rigs;

public sealed class RigPlayerTests : IDisposable
{
    private readonly TestEngine test = new();
    private readonly List<string> events = [];
    private readonly RigPlayer player;

    public RigPlayerTests()
    {
        player = Puppet.Spawn(test);
        player.EventReached += (_, reached) => events.Add(reached.Name);
    }

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Each pair covers 3.25 passes of the one-second swing at 60 frames a second, as in 5 · 39 /
    /// 60. In the last case a single frame spans them all and must still fire ten events in order.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 780)]
    [InlineData(1, 195)]
    [InlineData(39, 5)]
    [InlineData(195, 1)]
    public void Each_event_fires_once_a_pass_at_any_speed(float timeScale, int framesForThreeAndAQuarterPasses)
    {
        player.TimeScale = timeScale;
        player.Play("swing", loop: true);

        test.Step(framesForThreeAndAQuarterPasses);

        Assert.Equal("start hit end start hit end start hit end start", string.Join(' ', events));
    }

    [Fact]
    public void A_single_pass_completes_and_holds_its_last_pose()
    {
        var playback = player.Play("swing")!;
        test.Run(0.9f);
        Assert.False(playback.IsComplete);

        // An unknown name gives null and leaves the swing running, as its completion below shows.
        Assert.Null(player.Play("no such thing"));
        test.Run(3);

        Assert.True(playback.IsComplete);
        Assert.Equal(["start", "hit", "end"], events);
        Puppet.AssertHandAt(player, 0, 0);
    }

    [Fact]
    public void A_listener_that_plays_something_else_voids_the_rest_of_the_frames_events()
    {
        // This listener is added after the one in the constructor, so "start" is on the list
        // before hop takes over. Hop has no events and can't call back in here.
        player.EventReached += (_, _) => player.Play("hop");
        // One frame now lasts ten seconds, or ten passes, so many events are still due when the
        // first one is heard.
        player.TimeScale = 600;
        var swing = player.Play("swing", loop: true)!;

        test.Step();

        Assert.Equal(["start"], events);
        Assert.False(swing.IsComplete);
    }

    [Fact]
    public void One_animation_blends_into_the_next_but_not_across_a_stay_in_a_pool()
    {
        player.FadeSeconds = 0.2f;
        player.Play("swing");
        test.Run(2);
        player.Play("hop");
        test.Run(0.1f);
        // Halfway through the fade the arm is turned by 45 degrees and the body raised by 0.5: x
        // is 0.707 and y is 1.5 - 0.707.
        Puppet.AssertHandAt(player, 0.707f, 0.793f);

        test.Run(2);
        // Deactivation drops the held pose: the hand is back at rest, and the next hop shows in
        // full at once, with no fade from the old pose.
        player.Owner.IsActive = false;
        player.Owner.IsActive = true;
        Puppet.AssertHandAt(player, 1, 1);
        player.Play("hop");
        Puppet.AssertHandAt(player, 1, 2);
    }

    [Fact]
    public void Tracks_are_laid_over_each_other_and_mirrored_with_the_object()
    {
        player.Owner.LocalScale = new(-1, 1);
        player.Play("hop", track: 0);
        player.Play("swing");

        test.Run(0.5f);

        // Hop lifts the arm to 2 and swing turns it by 45 degrees, which gives (0.707, 1.293)
        // before the object's scale flips x.
        Puppet.AssertHandAt(player, -0.707f, 1.293f);
    }

    [Fact]
    public void Skins_and_swaps_choose_the_parts_and_a_new_rig_starts_afresh()
    {
        Assert.True(player.Wear("armoured"));
        // A skin the rig doesn't have is refused and the armour stays on.
        Assert.False(player.Wear("golden"));
        player.Play("hop");
        test.Run(0.6f);
        Assert.Equal("shadow arm", Puppet.PartsDrawn(test));
        // At 0.8 seconds the "-" key has ended the swap, which returns the slot to the worn skin's
        // armour and not to the plain body.
        test.Run(0.2f);
        Assert.Equal("shadow armour arm", Puppet.PartsDrawn(test));

        player.Rig = Rig.At("puppet");

        Assert.Equal("shadow body arm", Puppet.PartsDrawn(test));
        Assert.Null(player.Playing());
    }

    [Fact]
    public void The_fill_tint_spares_plain_slots()
    {
        player.FillPhase = 0.5f;

        Assert.Equal([0, 0.5f, 0.5f], test.Draw().Select(quad => quad.Paint.Fill.A));
    }

    [Fact]
    public void Playing_and_drawing_allocate_nothing()
    {
        var list = new DrawList();
        player.Owner.Add(new Emitter(Picture.Solid) { PerSecond = 30, Speed = 1 });
        player.Owner.Add(new Trail(Picture.Solid));
        // Room for the events of both runs, so that the list's own growth is not counted.
        events.Capacity = 100;
        player.Play("swing", loop: true);

        // The first run is thrown away: it lets code be compiled and buffers grow before the run
        // that counts.
        BytesAllocatedInTwoSeconds();

        Assert.Equal(0, BytesAllocatedInTwoSeconds());

        long BytesAllocatedInTwoSeconds()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 2 * Frame.PerSecond; i++)
            {
                player.Owner.Position = new(i % 3, 0);
                test.Step();
                // Draws into one reused list, because TestEngine.Draw makes a new list and array
                // on each call.
                test.Engine.Draw(list);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
