using System.Runtime.InteropServices;

namespace Hatchguard.Platform.Drawing;

/// <summary>An object with what it inherits from its ancestors. The clip is in the world; none means unclipped.</summary>
public readonly record struct Stacked(SceneObject Object, int Order, float Opacity, Rect? Clip, bool IgnoresPointer);

/// <summary>Puts the active objects that are seen or hit in order, so that drawing and hit-testing agree.</summary>
public sealed class Stacking
{
    private readonly List<Stacked> inTreeOrder = [];
    private readonly List<Stacked> arranged = [];

    /// <summary>An object's order in the upper half and its place in the tree in the lower: numbers sort fastest.</summary>
    private readonly List<long> ranks = [];

    /// <summary>Back to front; valid until the next call.</summary>
    public ReadOnlySpan<Stacked> Arrange(IReadOnlyList<SceneObject> roots)
    {
        inTreeOrder.Clear();
        ranks.Clear();
        for (var i = 0; i < roots.Count; i++)
        {
            if (roots[i].IsActive)
                Collect(roots[i], order: 0, opacity: 1, clip: null, ignoresPointer: false);
        }

        ranks.Sort();
        CollectionsMarshal.SetCount(arranged, ranks.Count);
        var stack = CollectionsMarshal.AsSpan(arranged);
        for (var i = 0; i < stack.Length; i++)
            stack[i] = inTreeOrder[(int)ranks[i]];
        return stack;
    }

    private void Collect(SceneObject subject, int order, float opacity, Rect? clip, bool ignoresPointer)
    {
        order = subject.SortingOrder ?? order;
        opacity *= subject.Opacity;
        ignoresPointer |= subject.IgnoresPointer;
        if (subject.HasVisuals || subject.CatchesPointer)
        {
            ranks.Add(((long)order << 32) + inTreeOrder.Count);
            inTreeOrder.Add(new Stacked(subject, order, opacity, clip, ignoresPointer));
        }

        if (subject.ClipsChildren)
            clip = clip?.Intersect(subject.WorldBounds) ?? subject.WorldBounds;
        foreach (var child in CollectionsMarshal.AsSpan(subject.children))
        {
            if (child.IsActive)
                Collect(child, order, opacity, clip, ignoresPointer);
        }
    }
}
