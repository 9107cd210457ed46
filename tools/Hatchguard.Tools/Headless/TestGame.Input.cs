namespace Hatchguard.Tools;

// All input goes through the queue and the hit-testing that the window's does. Points are on the reference screen.
public sealed partial class TestGame
{
    /// <summary>How long the pointer waits for its target, as a player waits for a screen to slide in.</summary>
    private const float PatienceSeconds = 5;

    private const int DragFrames = 8;

    /// <summary>Where on an object a player would aim, best first.</summary>
    private static readonly Vector2[] Aims =
        [new(0.5f, 0.5f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f)];

    /// <summary>Clicks the object, and fails if it stays hidden, covered or off screen.</summary>
    public TestGame Tap(string path) => TapAt(Reach(path));

    /// <inheritdoc cref="Tap(string)"/>
    public TestGame Tap(SceneObject target) => TapAt(Reach(target));

    /// <summary>Clicks at once, whatever is there.</summary>
    public TestGame TapAt(Vector2 point, PointerButton button = PointerButton.Left)
    {
        Engine.Input.MoveTo(point);
        Engine.Input.Press(button);
        Engine.Input.Release(button);
        return Step(2);
    }

    /// <summary>Whether a tap would reach the object in this very frame.</summary>
    public bool CanTap(string path) => Aim(FindAll(path)) is not null;

    /// <inheritdoc cref="CanTap(string)"/>
    public bool CanTap(SceneObject target) => Aim([target]) is not null;

    public TestGame Hover(string path) => MoveTo(Reach(path));

    public TestGame MoveTo(Vector2 point)
    {
        Engine.Input.MoveTo(point);
        return Step();
    }

    public TestGame Press(PointerButton button = PointerButton.Left)
    {
        Engine.Input.Press(button);
        return Step();
    }

    public TestGame Release(PointerButton button = PointerButton.Left)
    {
        Engine.Input.Release(button);
        return Step(2);
    }

    public TestGame Drag(string from, string to) => Drag(Reach(from), Middle(Find(to)));

    public TestGame Drag(SceneObject from, SceneObject to) => Drag(Reach(from), Middle(to));

    /// <param name="by">Screen units, y down.</param>
    public TestGame DragBy(string path, Vector2 by)
    {
        var start = Reach(path);
        return Drag(start, start + by);
    }

    public TestGame Drag(Vector2 from, Vector2 to)
    {
        MoveTo(from).Press();
        for (var frame = 1; frame <= DragFrames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / DragFrames));
        return Release();
    }

    /// <summary>Turns the wheel over the object; towards the player, down a list, is negative.</summary>
    public TestGame Scroll(string path, float notches) => Scroll(Find(path), notches);

    /// <inheritdoc cref="Scroll(string, float)"/>
    public TestGame Scroll(SceneObject target, float notches)
    {
        MoveTo(Reach(target)).Engine.Input.Wheel(notches);
        return Step();
    }

    /// <summary>Types into the field that has the focus, a character a frame.</summary>
    public TestGame Type(string text)
    {
        foreach (var character in text.EnumerateRunes())
            Paste(character.ToString());
        return this;
    }

    public TestGame Paste(string text)
    {
        Engine.Input.Type(text);
        return Step();
    }

    public TestGame PressKey(Key key)
    {
        Engine.Input.PressKey(key);
        return Step();
    }

    /// <summary>A point at which the pointer hits the object.</summary>
    public Vector2 Reach(string path) => Reach(path, () => FindAll(path));

    /// <inheritdoc cref="Reach(string)"/>
    public Vector2 Reach(SceneObject target) => Reach(target.ToString(), () => [target]);

    /// <summary>The point that lies so far across what is seen of the object; none if the pointer would miss it there.</summary>
    public Vector2? Aim(SceneObject target, Vector2 across)
    {
        if (!IsShown(target))
            return null;
        var point = PartOnScreen(target).At(across);
        var hit = Engine.Pointer.HitAt(point);
        return hit is not null && (hit.IsWithin(target) || (!target.CatchesPointer && target.IsWithin(hit))) ? point : null;
    }

    private static Vector2 Middle(SceneObject subject) => Camera.ToScreen(subject.WorldBounds.Center);

    private Vector2 Reach(string name, Func<IEnumerable<SceneObject>> targets)
    {
        StepUntil(() => Aim(targets()) is not null, PatienceSeconds);
        return Aim(targets()) ?? throw new PlayException($"Cannot reach \"{name}\": {Obstacle([.. targets()])}.");
    }

    private Vector2? Aim(IEnumerable<SceneObject> targets) =>
        targets.SelectMany(target => Aims.Select(aim => Aim(target, aim))).FirstOrDefault(point => point is not null);

    private string Obstacle(SceneObject[] targets)
    {
        if (targets.Length == 0)
            return $"there is no such object in the scene \"{Scene}\"";
        if (targets.FirstOrDefault(IsShown) is not { } shown)
            return targets.All(IsHidden) ? "it is hidden" : "it is off screen or scrolled out of view";
        return Engine.Pointer.HitAt(PartOnScreen(shown).Center) is { } cover
            ? $"it is covered by \"{cover}\""
            : "it takes no pointer input, or all input is blocked";
    }
}
