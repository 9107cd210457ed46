/*
 * Tests tweens that move, scale and tint one spawned object, by running the engine for a set time
 * and reading the values. Completions are counted in a field, where different amounts tell the
 * callbacks apart. Each test gets its own engine and object.
 */
namespace Hatchguard.Platform.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly TestEngine test = new();
    private readonly SceneObject subject = new SceneObject().Spawn();
    private int completions;

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_tween_swings_back_and_completes_once_after_its_last_pass()
    {
        subject.MoveTo(new(6, 0), 1).Eased(Ease.Linear).Looped(2, backAndForth: true).Then(() => completions++);

        test.Run(1.25f);
        // A quarter of the way back from 6 is 4.5.
        Assert.Equal(4.5f, subject.Position.X, 0.001f);
        test.Run(0.75f);
        Assert.Equal((Vector2.Zero, 1), (subject.Position, completions));
    }

    [Fact]
    public void A_delayed_tint_in_real_time_goes_on_while_the_game_stands_still()
    {
        var sprite = subject.Add(new Sprite());
        Frame.TimeScale = 0;
        sprite.ColorTo(Color.Red, 1).Eased(Ease.Linear).Delayed(1).InRealTime();

        test.Run(1.25f);

        // After one second of delay the tint has run for 0.25, which takes green from 1 to 0.75
        // while game time stands still.
        Assert.Equal(0.75f, sprite.Color.G, 0.001f);
    }

    [Fact]
    public void Completing_jumps_to_the_end_while_killing_and_a_lost_target_end_quietly()
    {
        var doomed = new SceneObject().Spawn();
        doomed.ScaleTo(2, 1).Then(() => completions++);
        subject.ScaleTo(2, 1).WithId("grow").Then(() => completions++);
        // Counts ten, so that a total of 10 proves this callback ran once and neither of the
        // others ran.
        var move = subject.MoveTo(Vector2.One, 1).Then(() => completions += 10);

        doomed.Destroy();
        Tween.KillAll("grow");
        move.Complete();
        // Completing a finished tween must not call back again.
        move.Complete();
        test.Run(2);

        Assert.Equal((10, Vector2.One, Vector2.One), (completions, subject.Position, subject.LocalScale));
    }
}
