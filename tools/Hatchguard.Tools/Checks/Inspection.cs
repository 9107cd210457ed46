using System.Text.RegularExpressions;
using Hatchguard.Content;

namespace Hatchguard.Tools;

/// <summary>Looks over what a game shows at this moment for what would make it seem unfinished.</summary>
public sealed partial class Inspection(TestGame game)
{
    /// <summary>Screen units by which a rectangle may hang over an edge: a rim or a hover's swell isn't missed.</summary>
    private const float Overhang = 4;

    /// <summary>Fainter than this, something is on its way in or out.</summary>
    private const float Settled = 0.5f;

    public IEnumerable<string> Faults()
    {
        game.Engine.MakeCurrent();
        var inFront = InFront().Where(placed => placed.Opacity >= Settled).Select(placed => placed.Object).ToList();
        return
        [
            .. Running<Text>(inFront).Where(text => text.Value.Length > 0).SelectMany(FaultsOf),
            .. Running<Button>(inFront).SelectMany(button => FaultsOf(button.Owner)),
            .. from request in game.Engine.Assets.Requests
               where request.Key.Type == typeof(Picture) && request.Value is null
               select $"there is no picture at \"{request.Key.Path}\"",
        ];
    }

    private static IEnumerable<T> Running<T>(IEnumerable<SceneObject> objects)
        where T : Component => objects.SelectMany(subject => subject.Components).OfType<T>().Where(each => each.IsRunning);

    private static IEnumerable<string> FaultsOf(Text text)
    {
        var (subject, words) = (text.Owner, WordsOf(text));
        if (MissingTextMark().IsMatch(text.Value))
            yield return Fault("is the mark of a missing text");
        if (text.Overflows || (SurfaceUnder(subject) is { } surface && !Holds(OnScreen(surface), words)))
            yield return Fault("overflows its box");
        if (!IsOnCanvas(subject) || IsInCarousel(subject))
            yield break;
        if (!IsWithinReach(subject, words))
            yield return Fault("is cut off");
        if (SizeOnScreen(text) is var size and < Theme.SmallestFontSize - 0.5f)
            yield return Fault($"is only {size:0} units high");

        string Fault(string what) => $"\"{text.Value.ReplaceLineEndings(" ")}\" ({subject}) {what}";
    }

    private static bool IsOnCanvas(SceneObject subject) => subject.GetAbove<Canvas>() is not null;

    /// <summary>A carousel shrinks all but its middle card, and those are not for reading.</summary>
    private static bool IsInCarousel(SceneObject subject) => subject.GetAbove<Snap>() is not null;

    internal static Rect OnScreen(SceneObject subject) => subject.WorldBounds.Transformed(Camera.WorldToScreen);

    private static bool Holds(Rect outer, Rect inner) => outer.Grown(Overhang).Intersect(inner) == inner;

    internal static Rect WordsOf(Text text)
    {
        // The leading above and below is empty.
        var (bounds, extent) = (text.Owner.Bounds, text.Extent - new Vector2(0, text.ShownFontSize / 2));
        var middle = bounds.Min + (bounds.Size - text.Extent) * text.Alignment + text.Extent / 2;
        return Rect.Around(middle, extent).Transformed(text.Owner.LocalToWorld * Camera.WorldToScreen);
    }

    private static float SizeOnScreen(Text text) =>
        Vector2.TransformNormal(new Vector2(0, text.ShownFontSize), text.Owner.LocalToWorld * Camera.WorldToScreen).Length();

    /// <summary>The panel, card or button that the words are written on, unless they were put beside it on purpose.</summary>
    private static SceneObject? SurfaceUnder(SceneObject label) =>
        Ancestors(label).TakeWhile(above => above.Get<ScrollView>() is null)
            .FirstOrDefault(above => above.Get<Image>() is not null) is { } surface
        && surface.Require<Image>().Picture?.Slice != default(Margins)
        && surface.WorldBounds.Contains(label.WorldBounds.Center)
            ? surface
            : null;

    /// <summary>Whether the area is wholly in view, or would be once it is scrolled to.</summary>
    private static bool IsWithinReach(SceneObject subject, Rect area)
    {
        foreach (var window in Ancestors(subject).Where(above => above.ClipsChildren))
        {
            var view = OnScreen(window);
            if (window.Get<ScrollView>() is { CanScroll: true } scroll)
            {
                area = scroll.Axis == Axis.Vertical
                    ? new Rect(area.Min with { Y = view.Min.Y }, area.Max with { Y = view.Max.Y })
                    : new Rect(area.Min with { X = view.Min.X }, area.Max with { X = view.Max.X });
            }

            if (!Holds(view, area))
                return false;
        }

        return Holds(Screen.Bounds, area);
    }

    private static IEnumerable<SceneObject> Ancestors(SceneObject subject)
    {
        for (var above = subject.Parent; above is not null; above = above.Parent)
            yield return above;
    }

    [GeneratedRegex(@"#\w+-\w+")]
    private static partial Regex MissingTextMark();

    /// <summary>A control as large as the screen is a backdrop, which is there to be covered.</summary>
    private IEnumerable<string> FaultsOf(SceneObject control)
    {
        var area = OnScreen(control);
        if (Holds(area, Screen.Bounds))
            yield break;
        if (!IsWithinReach(control, area))
            yield return $"the control {control} is off screen or cut off";
        else if (CoverOf(control) is { } cover)
            yield return $"the control {control} is covered by {cover}";
    }

    /// <summary>What a tap on the control's middle would hit in its place; nothing while that is scrolled out of view.</summary>
    private SceneObject? CoverOf(SceneObject control)
    {
        var middle = OnScreen(control).Center;
        if (Ancestors(control).Any(above => above.ClipsChildren && !OnScreen(above).Contains(middle)))
            return null;
        return game.Engine.Pointer.HitAt(middle) is { } hit && !hit.IsWithin(control) && !control.IsWithin(hit) ? hit : null;
    }

    /// <summary>All from the frontmost popup's backdrop on: what lies under that is meant to be out of reach.</summary>
    private Stacked[] InFront()
    {
        var stack = new Stacking().Arrange(game.Engine.World.Roots).ToArray();
        var backdrop = Array.FindLastIndex(stack, placed =>
            placed is { Object.CatchesPointer: true, IgnoresPointer: false } && Holds(OnScreen(placed.Object), Screen.Bounds));
        return stack[Math.Max(backdrop, 0)..];
    }
}
