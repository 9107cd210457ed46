/*
 * Breaks one name at a time in a shipped rig and expects RigCheck to report that and nothing else.
 */
namespace Hatchguard.Game.Tests.Data;

public sealed class RigCheckTests
{
    private const string Gloomling = "rigs/Enemies/10001.rig";

    [Theory]
    [InlineData(Gloomling, "animation stun", "animation daze", "no animation \"stun\"")]
    [InlineData(Gloomling, "event attack", "event throw", "\"attack\" needs one event \"attack\"")]
    [InlineData(Gloomling, "bone torso", "bone chest", "no bone \"torso\"")]
    [InlineData(Gloomling, "0:eyes_out", "0:eyes_shut", "has no part \"eyes_shut\"")]
    [InlineData("rigs/Props/egg.rig", "skin skin_1", "skin speckled", "no skin \"skin_1\"")]
    public void A_rig_that_lacks_what_the_game_needs_is_reported(string file, string sound, string broken, string reason)
    {
        var content = new EditedContent().Edit(file, text => text.Replace(sound, broken));

        // Replace does nothing when the sound text is absent from the rig; Single then fails on
        // the empty list, so a stale case does not pass unnoticed.
        var fault = Assert.Single(ContentChecks.Run(new RigCheck(), content));

        Assert.StartsWith(file, fault);
        Assert.Contains(reason, fault);
    }
}
