/*
 * Tests how the text of a rig file becomes a rig: the errors it reports, what an heir overrides,
 * and where keys put the bones. Each test passes a few lines to Puppet, which places them under a
 * line that extends the puppet. Poses are then read with Hold, which sets an animation to a given
 * time without stepping the engine.
 */
namespace Hatchguard.Platform.Tests.Rigs;

public sealed class RigFileTests
{
    [Theory]
    [InlineData("bone leg 1 two", "line 2: \"two\" is not a number")]
    [InlineData("bone leg 1 2 in hip", "line 2: there is no bone \"hip\"")]
    [InlineData("bone leg 1 2 in leg", "line 2: \"leg\" hangs from itself")]
    [InlineData("slot cape on body", "line 2: the art \"puppet\" has no part \"cape\"")]
    [InlineData("wear body hat", "line 2: \"wear\" belongs under a skin")]
    [InlineData("extends heir", "line 2: \"heir\" would extend itself")]
    [InlineData("animation nod 0", "line 2: 0 must be above 0")]
    [InlineData("animation nod 1\n\n arm rotate 0.5:1 0.2:0", "line 4: the key \"0.2:0\" must be later")]
    [InlineData("animation nod 1\n arm rotate 1:1/wobbly", "line 3: there is no easing \"wobbly\"")]
    [InlineData("animation nod 1\n event hit 1.5", "line 3: 1.5 is outside the animation")]
    public void A_mistake_is_reported_with_its_file_and_line(string lines, string expected)
    {
        using var test = new TestEngine();

        var error = Assert.Throws<InvalidDataException>(() => Puppet.Load(test, lines));

        Assert.StartsWith("rigs/heir.rig, line ", error.Message);
        Assert.Contains(expected, error.Message);
    }

    [Fact]
    public void An_heir_changes_what_it_names_and_keeps_the_rest()
    {
        using var test = new TestEngine();
        // Each entry gives only what changes. The hand names no parent and stays on the arm, and
        // swing gives no length and keeps its second and its three events.
        var player = Puppet.Spawn(test, """
            bone hand 300 100   # still on the arm
            slot hat on body behind arm
            animation swing
              arm rotate 1:-90/linear
            """);

        player.Hold("swing", 1);

        // The hand is now two units from the arm, and -90 turns it anticlockwise, straight up from
        // (0, 1) to (0, 3).
        Puppet.AssertHandAt(player, 0, 3);
        Assert.Equal("shadow body hat arm", Puppet.PartsDrawn(test));
        Assert.Equal(["start", "hit", "end"], player.Playing()!.Animation.Events.Select(each => each.Name));
    }

    /// <summary>
    /// Without a key at 0 a bone starts from rest, so 180 at time 1 is 90 halfway, and after the
    /// last key the value holds. The wave stands at sin(2π(2 · 0.125 + 0.5)) = -1, which turns 50
    /// down into 50 up. In the last case the skin's pose adds to the key: 45 + 45 turns the arm
    /// down, and the doubled length takes the hand from 1 to -1.
    /// </summary>
    [Theory]
    [InlineData("arm rotate 1:180/linear", 0.5f, 0, 0)]
    [InlineData("arm move 1:100,0/in", 0.5f, 1.25f, 1)]
    [InlineData("arm move 0.25:100,0", 0.9f, 2, 1)]
    [InlineData("arm move wave 0,50 times 2 phase 0.5", 0.125f, 1, 1.5f)]
    [InlineData("body scale 0:2,0.5", 0, 2, 0.5f)]
    [InlineData("arm rotate 0:45\nskin plain\npose arm rotate 45 scale 2", 0, 0, -1)]
    public void Keys_move_the_bones_below_them(string lines, float time, float x, float y)
    {
        using var test = new TestEngine();
        var player = Puppet.Spawn(test, $"animation try 1\n{lines}");

        player.Hold("try", time);

        Puppet.AssertHandAt(player, x, y);
    }
}
