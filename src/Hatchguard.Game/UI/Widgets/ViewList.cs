using System.Collections;

namespace Hatchguard.Game.UI;

/// <summary>One view for each item: earlier views are reused in order, missing ones are made, the rest are hidden.</summary>
/// <remarks>As a list it holds the views that are shown.</remarks>
public sealed class ViewList<TView> : IReadOnlyList<TView>
    where TView : Component
{
    private readonly List<TView> views = [];

    public int Count { get; private set; }

    public TView this[int index] => index < Count ? views[index] : throw new ArgumentOutOfRangeException(nameof(index));

    public void Show<TItem>(IEnumerable<TItem> items, Template<TView> template, SceneObject parent, Action<TView, TItem> setUp) =>
        Show(items, template, parent, (view, item, _) => setUp(view, item));

    /// <summary>The set-up is handed the item's index too.</summary>
    public void Show<TItem>(
        IEnumerable<TItem> items, Template<TView> template, SceneObject parent, Action<TView, TItem, int> setUp)
    {
        Count = 0;
        foreach (var item in items)
        {
            var index = Count++;
            if (index == views.Count)
                views.Add(template.Instantiate(parent));
            views[index].Owner.IsActive = true;
            setUp(views[index], item, index);
        }
        HideSurplus();
    }

    public void Clear()
    {
        Count = 0;
        HideSurplus();
    }

    public IEnumerator<TView> GetEnumerator() => views.Take(Count).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void HideSurplus()
    {
        foreach (var view in views.Skip(Count))
            view.Owner.IsActive = false;
    }
}
