using System.Runtime.InteropServices;

namespace Hatchguard.Platform.Drawing;

/// <summary>An object with what it inherits from its ancestors. The clip is in the world; none means unclipped.</summary>
public readonly record struct Stacked(SceneObject Object, int Order, float Opacity, Rect? Clip, bool IgnoresPointer);

/// <summary>Puts the active objects that are seen or hit in order, so that drawing and hit-testing agree.</summary>
/// <remarks>
/// A scene has a few dozen orders among hundreds of objects, and a child takes its parent's, so the objects are
/// counted out by order, in tree order within each: that is a sort by order and then by place in the tree, done in
/// one pass and a lookup each time the order changes.
/// </remarks>
public sealed class Stacking
{
    private readonly List<Stacked> inTreeOrder = [];
    private readonly List<Stacked> arranged = [];

    /// <summary>Each order that the objects have, lowest first, with how many have it.</summary>
    private readonly List<int> orders = [];

    private readonly List<int> perOrder = [];

    /// <summary>The index of the order of the last object counted.</summary>
    private int counting;

    /// <summary>Back to front; valid until the next call.</summary>
    public ReadOnlySpan<Stacked> Arrange(IReadOnlyList<SceneObject> roots)
    {
        inTreeOrder.Clear();
        orders.Clear();
        perOrder.Clear();
        for (var i = 0; i < roots.Count; i++)
        {
            if (roots[i].IsActive)
                Collect(roots[i], order: 0, opacity: 1, clip: null, ignoresPointer: false);
        }
        return CountOut();
    }

    private void Collect(SceneObject subject, int order, float opacity, Rect? clip, bool ignoresPointer)
    {
        order = subject.SortingOrder ?? order;
        opacity *= subject.Opacity;
        ignoresPointer |= subject.IgnoresPointer;
        if (subject.HasVisuals || subject.CatchesPointer)
        {
            Count(order);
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

    private void Count(int order)
    {
        if (inTreeOrder.Count == 0 || inTreeOrder[^1].Order != order)
            counting = PlaceOf(order);
        perOrder[counting]++;
    }

    /// <summary>The index of an order among those seen, which it joins if it is new.</summary>
    private int PlaceOf(int order)
    {
        var index = orders.BinarySearch(order);
        if (index >= 0)
            return index;
        orders.Insert(~index, order);
        perOrder.Insert(~index, 0);
        return ~index;
    }

    private ReadOnlySpan<Stacked> CountOut()
    {
        // Each order's count becomes the place of its first object.
        var next = CollectionsMarshal.AsSpan(perOrder);
        for (int i = 0, start = 0; i < next.Length; i++)
            (next[i], start) = (start, start + next[i]);

        CollectionsMarshal.SetCount(arranged, inTreeOrder.Count);
        var stack = CollectionsMarshal.AsSpan(arranged);
        var (order, place) = (0, -1);
        foreach (ref readonly var placed in CollectionsMarshal.AsSpan(inTreeOrder))
        {
            if (place < 0 || placed.Order != order)
                (order, place) = (placed.Order, orders.BinarySearch(placed.Order));
            stack[next[place]++] = placed;
        }
        return stack;
    }
}
