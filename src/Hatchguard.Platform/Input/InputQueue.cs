namespace Hatchguard.Platform.Input;

/// <summary>
/// What the player did since the last step, in order. Positions are on the reference screen: from its upper left, y down.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> events = new();

    public void MoveTo(Vector2 position) => events.Enqueue(new(InputKind.Move, position));

    public void Press(PointerButton button = PointerButton.Left) => events.Enqueue(new(InputKind.Press, Button: button));

    public void Release(PointerButton button = PointerButton.Left) => events.Enqueue(new(InputKind.Release, Button: button));

    /// <summary>Turns the wheel; a notch away from the player is +1.</summary>
    public void Wheel(float notches) => events.Enqueue(new(InputKind.Wheel, new Vector2(0, notches)));

    /// <summary>Typed or pasted text.</summary>
    public void Type(string text) => events.Enqueue(new(InputKind.Text, Text: text));

    public void PressKey(Key key) => events.Enqueue(new(InputKind.Key, Key: key));

    /// <summary>The window lost the pointer: whatever is held is let go, without a click or a drop.</summary>
    public void Cancel() => events.Enqueue(new(InputKind.Cancel));

    /// <summary>
    /// Hands out one frame's events. A release ends them, so that the game gets to answer each click before the next.
    /// </summary>
    internal void Deliver(Pointer pointer, Keyboard keyboard)
    {
        pointer.BeginFrame();
        while (!pointer.WentUp && events.TryDequeue(out var next))
        {
            // A fast mouse moves a thousand times a second, and every move searches the whole scene.
            if (next.Kind == InputKind.Move && events.TryPeek(out var following) && following.Kind == InputKind.Move)
                continue;
            try
            {
                Deliver(next, pointer, keyboard);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }

    private static void Deliver(in InputEvent next, Pointer pointer, Keyboard keyboard)
    {
        switch (next.Kind)
        {
            case InputKind.Move: pointer.Move(next.Value); break;
            case InputKind.Press: pointer.Press(next.Button); keyboard.LeaveUnlessHit(pointer.Hit); break;
            case InputKind.Release: pointer.Release(next.Button); break;
            case InputKind.Wheel: pointer.TurnWheel(next.Value.Y); break;
            case InputKind.Cancel: pointer.Cancel(); break;
            case InputKind.Text: keyboard.Focus?.OnText(next.Text); break;
            case InputKind.Key: keyboard.Focus?.OnKey(next.Key); break;
        }
    }
}
