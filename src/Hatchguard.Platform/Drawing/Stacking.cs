using System.Runtime.InteropServices;

namespace Hatchguard.Platform.Drawing;

/// <summary>An object with what it inherits from its ancestors. The clip is in the world; none means unclipped.</summary>
public readonly record struct Stacked(SceneObject Object, int Order, float Opacity, Rect? Clip, bool IgnoresPointer);

/// <summary>Puts the active objects that are seen or hit in order, so that drawing and hit-testing agree on what is in front.</summary>
public sealed class Stacking
{
    private readonly List<Stacked> stack = [];
    private readonly List<long> ranks = [];

    /// <summary>Back to front; valid until the next call.</summary>
    public ReadOnlySpan<Stacked> Arrange(IReadOnlyList<SceneObject> roots)
    {
        stack.Clear();
        ranks.Clear();
        for (var i = 0; i < roots.Count; i++)
        {
            if (roots[i].IsActive)
                Collect(new Stacked(roots[i], Order: 0, Opacity: 1, Clip: null, IgnoresPointer: false));
        }

        var arranged = CollectionsMarshal.AsSpan(stack);
        CollectionsMarshal.AsSpan(ranks).Sort(arranged);
        return arranged;
    }

    private void Collect(in Stacked inherited)
    {
        var subject = inherited.Object;
        var own = inherited with
        {
            Order = subject.SortingOrder ?? inherited.Order,
            Opacity = inherited.Opacity * subject.Opacity,
            IgnoresPointer = inherited.IgnoresPointer || subject.IgnoresPointer,
        };
        if (subject.HasVisuals || subject.CatchesPointer)
        {
            ranks.Add(((long)own.Order << 32) + stack.Count);
            stack.Add(own);
        }

        if (subject.ClipsChildren)
            own = own with { Clip = own.Clip?.Intersect(subject.WorldBounds) ?? subject.WorldBounds };
        foreach (var child in subject.children)
        {
            if (child.IsActive)
                Collect(own with { Object = child });
        }
    }
}
