/*
 * Puts change events around an existing list, which it uses directly rather than copying, so a
 * change made to that list from elsewhere raises no event here. Add, AddRange and Insert end in
 * InsertRange, Remove and RemoveAt in RemoveRange. Each changing method calls CheckWritable,
 * validates any indices, alters the list and only then calls Announce, which raises the property
 * events before CollectionChanged.
 */
using System.Collections;
using System.Collections.Specialized;
using Change = System.Collections.Specialized.NotifyCollectionChangedAction;

namespace Tolvane.Observables;

/// <summary>A list that announces each change, a change of a whole range included, once after it is made.</summary>
/// <param name="items">The list to wrap; a read-only one makes this one read-only.</param>
public sealed class ObservableList<T>(IList<T> items) : ObservableObject, IList<T>, INotifyCollectionChanged
{
    /// <summary>
    /// A counter, not a flag, because a lone handler may change the list and so nest one
    /// announcement inside another.
    /// </summary>
    private int notificationDepth;

    public ObservableList() : this([]) { }

    public event NotifyCollectionChangedEventHandler? CollectionChanged;

    public int Count => items.Count;

    public bool IsReadOnly => items.IsReadOnly;

    public T this[int index]
    {
        get => items[Checked(index)];
        set
        {
            CheckWritable();
            var replaced = this[index];
            items[index] = value;
            Announce(new(Change.Replace, value, replaced, index));
        }
    }

    public void Add(T item) => Insert(Count, item);

    public void AddRange(IEnumerable<T> range) => InsertRange(Count, range);

    public void Insert(int index, T item) => InsertRange(index, [item]);

    public void InsertRange(int index, IEnumerable<T> range)
    {
        CheckWritable();
        Checked(index, length: 0);
        // Copied before the first insert, so the range may be this list itself.
        var added = range.ToList();
        for (var i = 0; i < added.Count; i++)
            items.Insert(index + i, added[i]);
        Announce(new(Change.Add, added, index));
    }

    public bool Remove(T item)
    {
        CheckWritable();
        var index = IndexOf(item);
        if (index >= 0)
            RemoveAt(index);
        return index >= 0;
    }

    public void RemoveAt(int index) => RemoveRange(index, 1);

    public void RemoveRange(int index, int count)
    {
        CheckWritable();
        // The copy for the event has to be made before the items go. Each removal shifts the rest
        // down, so the index stays put: with a, b, c, d, RemoveRange(1, 2) removes b and then c,
        // both at 1.
        var removed = items.Skip(Checked(index, count)).Take(count).ToList();
        for (var i = 0; i < count; i++)
            items.RemoveAt(index);
        Announce(new(Change.Remove, removed, index));
    }

    public void Move(int oldIndex, int newIndex)
    {
        CheckWritable();
        // Both indices are checked before anything is removed. newIndex is the final position:
        // moving 0 to 2 in a, b, c gives b, c, a.
        Checked(newIndex);
        var item = this[oldIndex];
        items.RemoveAt(oldIndex);
        items.Insert(newIndex, item);
        Announce(new(Change.Move, item, newIndex, oldIndex));
    }

    public void Clear()
    {
        CheckWritable();
        items.Clear();
        Announce(new(Change.Reset));
    }

    public int IndexOf(T item) => items.IndexOf(item);

    public bool Contains(T item) => items.Contains(item);

    public void CopyTo(T[] array, int arrayIndex) => items.CopyTo(array, arrayIndex);

    public IEnumerator<T> GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Subtracting from Count avoids the overflow that index + length could cause. With Count 3,
    /// index 3 passes for length 0, an insert at the end, but fails for length 1.
    /// </summary>
    private int Checked(int index, int length = 1) => index >= 0 && length >= 0 && index <= Count - length
        ? index
        : throw new ArgumentOutOfRangeException(null, $"ArgumentOutOfRangeException:{index}");

    private void CheckWritable()
    {
        if (IsReadOnly)
            throw new NotSupportedException("ReadOnlyCollection");

        // A lone handler knows what it changed; a second one would be told of the changes in the wrong order.
        if (notificationDepth > 0 && CollectionChanged is { HasSingleTarget: false })
            throw new InvalidOperationException("The list cannot change while it announces a change.");
    }

    private void Announce(NotifyCollectionChangedEventArgs change)
    {
        if (change.Action is not (Change.Replace or Change.Move))
            RaisePropertyChanged(nameof(Count));
        RaisePropertyChanged("Item[]");
        notificationDepth++;
        try
        {
            CollectionChanged?.Invoke(this, change);
        }
        finally
        {
            // Must run even when a handler throws; otherwise the depth would stay up and
            // CheckWritable would refuse later changes whenever there are several handlers.
            notificationDepth--;
        }
    }
}
