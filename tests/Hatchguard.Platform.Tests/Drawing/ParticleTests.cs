/*
 * Checks emitters and trails by advancing the engine and looking at the quads it draws. The number
 * of quads tells how many particles are alive, and their bounds tell where they are. Timing is
 * central: waits are placed just before or after the end of a lifetime.
 */
namespace Hatchguard.Platform.Tests.Drawing;

public sealed class ParticleTests
{
    [Fact]
    public void A_burst_happens_where_the_object_is_put_after_enabling_and_again_on_reuse()
    {
        using var test = new TestEngine();
        var effect = new SceneObject().Spawn().Add(new Emitter(Picture.Solid) { Burst = 5, Seconds = 0.5f }).Owner;
        test.Run(0.4f);
        Assert.Equal(5, test.Draw().Length);
        // At 0.6 seconds in total the particles have outlived their 0.5.
        test.Run(0.2f);
        Assert.Empty(test.Draw());

        effect.IsActive = false;
        effect.IsActive = true;
        // Moved after enabling but before the step, as happens with reused objects. The burst must
        // appear at the new place: 960 + 3 * 100 = 1260.
        effect.Position = new(3, 0);
        test.Step();

        Assert.Equal([1260, 1260, 1260, 1260, 1260], test.Draw().Select(quad => MathF.Round(OnScreen(quad).Center.X)));
    }

    [Fact]
    public void A_stream_keeps_its_rate_ends_in_time_and_leaves_the_games_dice_alone()
    {
        using var untouched = new TestEngine();
        // A new engine starts the dice from the same state, so this first throw tells what the
        // second engine should give if nothing else has thrown.
        var expectedThrow = Dice.Range(0, int.MaxValue);
        using var test = new TestEngine();
        new SceneObject().Spawn().Add(new Emitter(Picture.Solid) { PerSecond = 20, Seconds = 1, Duration = 3 });

        test.Run(2.5f);
        // At 20 per second and a life of 1 second about 20 are alive at a time.
        Assert.InRange(test.Draw().Length, 19, 21);
        // Emission stops at 3 seconds and the last particle dies by 4, so nothing is left at 4.1.
        test.Run(1.6f);

        Assert.Empty(test.Draw());
        Assert.Equal(expectedThrow, Dice.Range(0, int.MaxValue));
    }

    [Fact]
    public void A_trail_covers_the_recent_way_and_forgets_it_in_a_pool()
    {
        using var test = new TestEngine();
        var bullet = new SceneObject().Spawn().Add(new Trail(Picture.Solid) { Seconds = 0.25f }).Owner;
        for (var i = 1; i <= 30; i++)
        {
            bullet.Position = new(i / 10f, 0);
            test.Step();
        }
        // At 60 steps a second, 0.25 seconds cover the last 15 steps of 0.1 units. The trail thus
        // runs from x = 1.5 to 3, which is 1110 to 1260 in pixels.
        Assert.Equal(1110, test.Draw().Min(quad => OnScreen(quad).Min.X), tolerance: 0.1f);
        Assert.Equal(1260, test.Draw().Max(quad => OnScreen(quad).Max.X), tolerance: 0.1f);

        bullet.IsActive = false;
        bullet.IsActive = true;
        // A trail that kept its old points would now draw a streak from 3 to -5.
        bullet.Position = new(-5, 0);
        test.Step();

        Assert.Empty(test.Draw());
    }

    /// <summary>
    /// Gives the quad's bounds in screen pixels.
    /// </summary>
    private static Rect OnScreen(Quad quad) => quad.Source.Transformed(quad.Transform);
}
