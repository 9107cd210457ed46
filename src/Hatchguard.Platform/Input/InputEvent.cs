namespace Hatchguard.Platform.Input;

/// <summary>The mouse buttons that the game hears of; a finger is the left one.</summary>
public enum PointerButton { Left, Right }

/// <summary>The keys that edit a line of text. Characters arrive as text, not as keys.</summary>
public enum Key { Backspace, Delete, Left, Right, Home, End, Enter, Escape }

/// <summary>Which of an event's members mean something.</summary>
internal enum InputKind { Move, Press, Release, Wheel, Text, Key, Cancel }

/// <summary>One thing that the player did, waiting in the <see cref="InputQueue"/>.</summary>
internal readonly record struct InputEvent(
    InputKind Kind, Vector2 Value = default, PointerButton Button = default, string Text = "", Key Key = default);
