using Hatchguard.Desktop.Rendering;

namespace Hatchguard.Tools;

/// <summary>The monkey's mouse and keyboard, in a window of some size. Every input goes into the diary.</summary>
internal sealed class Paws(TestGame game, RandomStream dice, Diary diary)
{
    private const int LongestDragFrames = 20;
    private const int LongestHoldFrames = 3 * Frame.PerSecond;
    private const int MostNotches = 12;

    private static readonly Vector2 SmallestWindow = new(320, 200);
    private static readonly Vector2 LargestWindow = new(3840, 2160);

    private static readonly string[] Words =
    [
        "a", "7", " ", "HATCH2030", "ABCD-EFGH-IJKL", "<color=red>", "</b>", "%s\\", "\n\t\0",
        "é龍🐉", "\ud83d", "\u202eabc", new('W', 300),
    ];

    private Viewport window = Viewport.Reference;

    /// <summary>Told of each press, a moment before the button goes down.</summary>
    public Action<Vector2>? Pressing { get; set; }

    /// <summary>Told at the end of each frame.</summary>
    public Action? Stepped { get; set; }

    private InputQueue Input => game.Engine.Input;

    /// <summary>Somewhere in the window, which may be on the bars beside the screen.</summary>
    public Vector2 Anywhere() => window.ToScreen(dice.Within(Vector2.Zero, new(window.Width, window.Height)));

    public void Tap(Vector2 point, int times = 1, PointerButton button = PointerButton.Left)
    {
        point = OnPixel(point);
        diary.NoteInput($"{button} click x{times} {Describe(point)}");
        for (var i = 0; i < times; i++)
        {
            MoveTo(point);
            Pressing?.Invoke(point);
            Input.Press(button);
            Input.Release(button);
            Rest(dice.Range(1, times == 1 ? 1 : 10));
        }
    }

    /// <summary>Sometimes it lingers before it lets go, and sometimes the window loses the pointer first.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        from = OnPixel(from);
        var (hold, isLost) = (dice.OneIn(8) ? dice.Range(0, LongestHoldFrames) : 0, dice.OneIn(15));
        diary.NoteInput($"drag {Describe(from)} to {to:0}, hold {hold}, {(isLost ? "lose the pointer" : "let go")}");
        MoveTo(from);
        Pressing?.Invoke(from);
        Input.Press();
        for (int frame = 1, frames = dice.Range(1, LongestDragFrames); frame <= frames; frame++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
            Rest(1);
        }

        Rest(hold);
        if (isLost)
            Input.Cancel();
        Input.Release();
        Rest(1);
    }

    public void Scroll(Vector2 point)
    {
        point = OnPixel(point);
        var notches = dice.Range(-MostNotches, MostNotches + 1);
        diary.NoteInput($"wheel {notches} {Describe(point)}");
        MoveTo(point);
        Input.Wheel(notches);
        Rest(1);
    }

    public void Type()
    {
        var (word, key) = (dice.Range(0, Words.Length), dice.Pick(Enum.GetValues<Key>()));
        diary.NoteInput($"type word {word}, then {key}");
        Input.Type(Words[word]);
        Input.PressKey(key);
        Rest(1);
    }

    public void Resize()
    {
        var size = dice.Within(SmallestWindow, LargestWindow);
        window = new Viewport((int)size.X, (int)size.Y);
        diary.Note($"resize to {window.Width}x{window.Height}");
    }

    public void Rest(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            game.Step();
            diary.Frames++;
            Stepped?.Invoke();
        }
    }

    private void MoveTo(Vector2 point) => Input.MoveTo(OnPixel(point));

    /// <summary>
    /// Where the pointer lands: a mouse only ever stands on a whole pixel of the window. What it presses is told, and read,
    /// there, or a press at the edge of a control would be said to miss what it hits.
    /// </summary>
    private Vector2 OnPixel(Vector2 point) => window.ToScreen(Vector2.Round(Vector2.Transform(point, window.ScreenToPixels)));

    private string Describe(Vector2 point) => $"at {point:0} on {game.Engine.Pointer.HitAt(point)?.ToString() ?? "nothing"}";
}
