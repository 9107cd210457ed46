/*
 * Tests the gift code dialog through a running game. Typing opens the dialog and puts the focus in
 * its field, so a test can go straight on to keys or pasted text. The outcome is read from the
 * field, the notice or the drawn glyphs, and the notice only after half a second of game time.
 */
using GiftCode;

namespace Hatchguard.Game.Tests.Meta;

public sealed class GiftCodeTests
{
    private const string TooLong = "Too short or too long.";

    [Fact]
    public void The_field_takes_typing_backspace_and_paste()
    {
        // The first backspace must remove the whole egg, a surrogate pair, and the second the S.
        // That leaves EGG, and the pasted line break is dropped.
        using var game = Typing().Type("EGGS🥚").PressKey(Key.Backspace).PressKey(Key.Backspace).Paste("-2030\n");

        Assert.Equal("EGG-2030", game.Find<UIModuleGiftCode>().inputField.Value);
    }

    /// <summary>
    /// The limit is 40 UTF-16 units, not visible characters: 20 eggs make 40 and pass, 21 make 42
    /// and fail.
    /// </summary>
    [Theory]
    [InlineData("", 0, "Error Syntax.")]
    [InlineData("A", 1, null)]
    [InlineData("A", 40, null)]
    [InlineData("A", 41, TooLong)]
    [InlineData("W", 100_000, TooLong)]
    [InlineData("🥚", 20, null)]
    [InlineData("🥚", 21, TooLong)]
    [InlineData("👨‍👩‍👧", 5000, TooLong)]
    [InlineData("<color=#f00>A</color><color=", 1, null)]
    public void Only_a_malformed_code_brings_a_notice(string piece, int times, string? notice)
    {
        using var game = Typing().Paste(string.Concat(Enumerable.Repeat(piece, times)));

        game.Tap("confirm_button").Wait(0.5f).Draw();

        Assert.Equal(notice, game.Shows("notice") ? game.TextOf("notice") : null);
    }

    [Fact]
    public void Colour_tags_are_shown_as_they_were_typed()
    {
        const string Tagged = "<color=#f00>A</color>";
        using var game = Typing().Paste(Tagged);

        var drawn = game.Draw().Quads.ToArray().Select(quad => quad.Picture).OfType<GlyphPicture>();

        Assert.Contains(Tagged, string.Concat(drawn.Select(glyph => glyph.Character)));
    }

    [Fact]
    public void Nothing_is_redeemed_though_a_code_would_name_its_rewards_by_kind_id_and_number()
    {
        using var game = Typing();
        // This item never reaches the dialog; it only pins how type, id and number map to a
        // reward.
        var item = new GiftCodeItem { type = (int)ResourceType.ItemType, id = 2003, number = 2 };

        game.Find<UIModuleGiftCode>().OnClaimGiftCode();

        Assert.Equal("Server not response", game.Wait(0.5f).TextOf("notice"));
        Assert.Equal((1, 2003, 2), (item.GetReward().resType, item.GetReward().resId, item.GetReward().resNumber));
    }

    private static TestGame Typing() => TestGame.PastTutorial().Tap("gift_code_button").Wait(0.5f).Tap("code_field");
}
