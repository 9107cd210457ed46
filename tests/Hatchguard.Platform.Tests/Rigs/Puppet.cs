/*
 * Supplies the rig tests with a small rig held in memory, and with ways to spawn it and check it.
 * Load writes the art and two rig files into the engine's content and opens the heir, which adds
 * the test's lines to the puppet. Spawn puts that rig on a new object, and the two helpers below
 * it read back the parts drawn and the hand's place.
 */
namespace Hatchguard.Platform.Tests.Rigs;

/// <summary>A small rig for tests: an arm, one world unit long, on a body that stands one world unit high.</summary>
internal static class Puppet
{
    /// <summary>
    /// A hundred units of art make one world unit, and y runs downwards. From the origin at 100,
    /// 200 the arm therefore sits at (0, 1) and the resting hand at (1, 1).
    /// </summary>
    public const string Text = """
        art puppet
        origin 100 200
        bone body 100 200
        bone arm 100 100 in body
        bone hand 200 100 in arm
        slot shadow on root plain
        slot body
        slot arm
        skin plain
        skin armoured
          wear body armour
        animation swing 1
          event start 0
          event hit 0.5
          event end 1
          arm rotate 1:90/linear
        animation hop 1
          body move 0:0,-100
          body show 0.5:none 0.75:-
        """;

    /// <summary>Loads a rig that extends the puppet by the given lines.</summary>
    public static Rig Load(TestEngine test, string lines = "")
    {
        string[] parts = ["shadow", "body", "arm", "armour", "hat"];
        var groups = string.Concat(parts.Select(id => $"<g id=\"{id}\"/>"));
        test.Files["art/puppet.svg"] = $"""<svg viewBox="0 0 200 200">{groups}</svg>""";
        test.Files["rigs/puppet.rig"] = Text;
        test.Files["rigs/heir.rig"] = $"extends puppet\n{lines}";
        return Rig.At("heir");
    }

    public static RigPlayer Spawn(TestEngine test, string lines = "") =>
        new SceneObject().Spawn().Add(new RigPlayer(Load(test, lines)));

    /// <summary>
    /// Lists the parts in the order they are drawn. The cast throws for a quad that is not from
    /// art, so use it only in scenes that hold nothing but rigs.
    /// </summary>
    public static string PartsDrawn(TestEngine test) =>
        string.Join(' ', test.Draw().Select(quad => ((ArtPicture)quad.Picture).Part));

    public static void AssertHandAt(RigPlayer player, float x, float y)
    {
        var hand = player.PositionOf("hand");
        Assert.True(Vector2.Distance(hand, new(x, y)) < 0.01f, $"The hand is at {hand}, not at {x}, {y}.");
    }
}
