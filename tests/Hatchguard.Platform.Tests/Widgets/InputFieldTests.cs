/*
 * Tests typing, editing and pasting in an InputField. The constructor nests a text label in a box
 * and a caret in the label, then joins them in a field of at most 60. Input goes through the stage
 * as clicks, keys and typed text, and the tests read the field's value or the caret's place.
 */
namespace Hatchguard.Platform.Tests.Widgets;

public sealed class InputFieldTests : IDisposable
{
    /// <summary>
    /// Three emoji held together by two joiners: eight UTF-16 units that show as one character.
    /// </summary>
    private const string Family = "👨‍👩‍👧";

    private readonly Stage stage = new();
    private readonly SceneObject caret;
    private readonly InputField field;

    public InputFieldTests()
    {
        var box = stage.Box(200, 50);
        var label = stage.Box(200, 50, parent: box).Add(new Text { FontSize = 20 });
        caret = stage.Box(2, 30, parent: label.Owner);
        field = box.Add(new InputField(label, caret) { MaxLength = 60 });
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Typing_goes_to_the_caret_and_only_while_the_field_has_the_focus()
    {
        Type("lost");
        stage.Click(0, 0);
        Type("ac\r\n");
        // The box begins at -100 and each character is 10 wide, so this click falls just after the
        // "a".
        stage.Click(-89, 0);
        Type("b");
        stage.Click(500, 0);
        Type("lost");

        Assert.Equal("abc", field.Value);
    }

    /// <summary>
    /// Focus puts the caret at the end. Delete at the end and Backspace at the start change
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("a", Key.Backspace)]
    [InlineData("a", Key.Left, Key.Delete, Key.Delete)]
    [InlineData(Family, Key.Home, Key.Backspace, Key.Right, Key.Backspace)]
    public void An_emoji_is_edited_as_one_character(string left, params Key[] keys)
    {
        field.Focus();
        Type("a" + Family);
        foreach (var key in keys)
            stage.Do(() => stage.Input.PressKey(key));

        Assert.Equal(left, field.Value);
    }

    [Fact]
    public void A_huge_paste_is_cut_between_characters_and_the_caret_stays_in_sight()
    {
        field.Focus();
        // The emoji takes two units and would make 61, so it is left out whole, and nothing after
        // it is let in to fill the last place.
        Type(new string('x', 59) + "😀" + new string('y', 100_000));

        Assert.Equal(new string('x', 59), field.Value);
        // The text is 590 wide in a box of 200, so it has to scroll for the caret to stay inside.
        Assert.True(field.Owner.WorldBounds.Contains(caret.Position));
    }

    private void Type(string text) => stage.Do(() => stage.Input.Type(text));
}
