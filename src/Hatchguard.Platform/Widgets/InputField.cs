/*
 * Edits one line of text held in a label, with caretIndex as the point where typing and erasing
 * act. OnText and OnKey change the text, a press picks a place in it, and each move of the caret
 * goes through MoveCaret. OnArrange then derives what is seen from that state: the label's slide,
 * the caret's place and blink, and the placeholder. Indexes are UTF-16 offsets, stepped by whole
 * text elements through After and BoundaryAtOrBefore.
 */
using System.Globalization;

namespace Hatchguard.Platform.Widgets;

/// <summary>
/// One line that the player types in. The label fills a parent that clips it and slides there to keep the caret, a child
/// of the label, in sight. Editing goes by whole characters as the player sees them, so an emoji is never cut in two.
/// </summary>
public sealed class InputField(Text label, SceneObject caret, SceneObject? placeholder = null) : Component, IPressTarget
{
    private const float BlinkSeconds = 1;

    private int caretIndex;
    /// <summary>
    /// How far the label now stands to the left of where it started; OnArrange moves it only by the
    /// change.
    /// </summary>
    private float slide;
    private double lastEditTime;

    /// <summary>Enter was pressed.</summary>
    public event Action? Submitted;

    public string Value
    {
        get => label.Value;
        set
        {
            // Emptied first so that OnText has all of MaxLength to fill; an assigned value is
            // filtered and cut just as typed text is.
            label.Value = "";
            caretIndex = 0;
            OnText(value);
        }
    }

    /// <summary>In UTF-16 code units. What is typed or pasted beyond it is dropped.</summary>
    public int MaxLength { get; init; } = 200;

    public bool HasFocus => Keyboard.Current.Focus == this;

    public void Focus()
    {
        Keyboard.Current.Focus = this;
        MoveCaret(Value.Length);
    }

    void IPressTarget.OnPointerDown(Pointer pointer)
    {
        Focus();
        var x = label.Owner.ToLocal(pointer.WorldPosition).X - label.Owner.Bounds.Min.X;
        var index = 0;
        // Passes a character once the press lies beyond its middle. With edges at 0, 10 and 20, a
        // press at 14 passes the middle at 5 but not 15, so the caret goes to index 1.
        while (index < Value.Length && (WidthUpTo(index) + WidthUpTo(After(index))) / 2 < x)
            index = After(index);
        MoveCaret(index);
    }

    void IPressTarget.OnPointerUp(Pointer pointer) { }

    internal void OnText(string typed)
    {
        var line = string.Concat(typed.Where(character => !char.IsControl(character)));
        // A full field gives 0 here, and a character that fits only in part is dropped whole.
        var accepted = BoundaryAtOrBefore(line, MaxLength - Value.Length);
        label.Value = Value.Insert(caretIndex, line[..accepted]);
        MoveCaret(caretIndex + accepted);
    }

    internal void OnKey(Key key)
    {
        // At the start this asks for -1 and gets 0, so Backspace and Left change nothing there.
        var before = BoundaryAtOrBefore(Value, caretIndex - 1);
        switch (key)
        {
            case Key.Backspace: Erase(before, caretIndex); break;
            case Key.Delete: Erase(caretIndex, After(caretIndex)); break;
            case Key.Left: MoveCaret(before); break;
            case Key.Right: MoveCaret(After(caretIndex)); break;
            case Key.Home: MoveCaret(0); break;
            case Key.End: MoveCaret(Value.Length); break;
            case Key.Enter: Submitted?.Invoke(); break;
            case Key.Escape: Keyboard.Current.Focus = null; break;
        }
    }

    protected override void OnAttached()
    {
        (label.ReadsColorTags, label.Wraps, label.MinFontSize, label.Alignment) = (false, false, null, Align.Left);
        caret.AnchorMin = caret.AnchorMax = Align.Left;
        caret.IsActive = false;
    }

    protected override void OnDisabled()
    {
        if (HasFocus)
            Keyboard.Current.Focus = null;
    }

    protected override void OnArrange()
    {
        var room = Math.Max(label.Owner.Bounds.Width - caret.Bounds.Width, 0);
        var caretX = WidthUpTo(caretIndex);
        // The clamp keeps the caret in the room; the outer minimum stops a gap opening at the
        // right once text is erased. With room 100 and caret and text end at 250, a slide of 0
        // becomes 150; erased back to 120, it becomes 20.
        var wanted = Math.Min(Math.Clamp(slide, caretX - room, caretX), Math.Max(WidthUpTo(Value.Length) - room, 0));
        label.Owner.LocalPosition += new Vector2(slide - wanted, 0);
        slide = wanted;

        caret.LocalPosition = new Vector2(caretX + caret.Bounds.Width / 2, 0);
        // Counted from the last caret move, so the caret shows for the first half second after
        // each one.
        caret.IsActive = HasFocus && (Frame.RealTime - lastEditTime) % BlinkSeconds < BlinkSeconds / 2;
        placeholder?.IsActive = Value.Length == 0 && !HasFocus;
    }

    private static int BoundaryAtOrBefore(string text, int index)
    {
        var boundary = 0;
        while (boundary < text.Length && BoundaryAfter(text, boundary) <= index)
            boundary = BoundaryAfter(text, boundary);
        return boundary;
    }

    /// <summary>
    /// At the end of the text the next element's length is 0, so Delete and Right do nothing there.
    /// </summary>
    private static int BoundaryAfter(string text, int index) => index + StringInfo.GetNextTextElementLength(text, index);

    private int After(int index) => BoundaryAfter(Value, index);

    private float WidthUpTo(int index) => label.WidthOf(Value.AsSpan(0, index));

    private void MoveCaret(int index) => (caretIndex, lastEditTime) = (index, Frame.RealTime);

    private void Erase(int start, int end)
    {
        label.Value = Value.Remove(start, end - start);
        MoveCaret(start);
    }
}
