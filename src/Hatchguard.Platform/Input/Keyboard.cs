namespace Hatchguard.Platform.Input;

/// <summary>Knows which input field the typing goes to.</summary>
public sealed class Keyboard
{
    public static Keyboard Current => Engine.Current.Keyboard;

    /// <summary>The field being typed in.</summary>
    public InputField? Focus { get; internal set; }

    internal void LeaveUnlessHit(SceneObject? hit)
    {
        if (Focus is { } focus && hit?.IsWithin(focus.Owner) != true)
            Focus = null;
    }
}
