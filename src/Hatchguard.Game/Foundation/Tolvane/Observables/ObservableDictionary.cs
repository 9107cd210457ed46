/*
 * Wraps a Dictionary and reports its changes through PropertyChanged and CollectionChanged. Both
 * Add overloads, and the setter for a new key, end in AddRange; removal by pair ends in removal by
 * key. Each path alters the map first and then calls Announce, so handlers read the new state, and
 * a call that changes nothing announces nothing.
 */
using System.Collections;
using System.Collections.Specialized;
using System.Diagnostics.CodeAnalysis;
using Change = System.Collections.Specialized.NotifyCollectionChangedAction;

namespace Tolvane.Observables;

/// <summary>A dictionary that announces each change after it is made.</summary>
public sealed class ObservableDictionary<TKey, TValue> : ObservableObject, IDictionary<TKey, TValue>, INotifyCollectionChanged
    where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> map = [];

    public event NotifyCollectionChangedEventHandler? CollectionChanged;

    public int Count => map.Count;

    public bool IsReadOnly => false;

    public ICollection<TKey> Keys => map.Keys;

    public ICollection<TValue> Values => map.Values;

    /// <summary>
    /// Dictionary implements the pair versions of Contains and CopyTo explicitly, so they are
    /// reachable only through the interface.
    /// </summary>
    private ICollection<KeyValuePair<TKey, TValue>> Pairs => map;

    public TValue this[TKey key]
    {
        get => map[key];
        set
        {
            // With a=1 stored, setting a to 1 is silent, setting it to 2 announces Replace, and
            // setting b announces Add.
            if (!map.TryGetValue(key, out var replaced))
                Add(key, value);
            else if (!EqualityComparer<TValue>.Default.Equals(replaced, value))
            {
                map[key] = value;
                Announce(new(Change.Replace, KeyValuePair.Create(key, value), KeyValuePair.Create(key, replaced)));
            }
        }
    }

    public void Add(TKey key, TValue value) => Add(KeyValuePair.Create(key, value));

    public void Add(KeyValuePair<TKey, TValue> item) => AddRange(new Dictionary<TKey, TValue> { [item.Key] = item.Value });

    /// <summary>Adds all of the pairs, or none when one of their keys is taken.</summary>
    public void AddRange(IDictionary<TKey, TValue> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        // The keys are checked before the first write: with a stored, adding b and a throws and
        // leaves b out.
        if (items.Keys.Any(map.ContainsKey))
            throw new ArgumentException("An item with the same key has already been added.");
        if (items.Count == 0)
            return;
        foreach (var (key, value) in items)
            map.Add(key, value);
        Announce(new(Change.Add, items.ToList()));
    }

    public bool Remove(TKey key)
    {
        if (!map.Remove(key, out var removed))
            return false;
        Announce(new(Change.Remove, KeyValuePair.Create(key, removed)));
        return true;
    }

    /// <summary>
    /// The value must match too: with a=1 stored, removing the pair a=2 returns false and leaves
    /// the entry.
    /// </summary>
    public bool Remove(KeyValuePair<TKey, TValue> item) => Contains(item) && Remove(item.Key);

    public void Clear()
    {
        if (Count == 0)
            return;
        map.Clear();
        Announce(new(Change.Reset));
    }

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => map.TryGetValue(key, out value);

    public bool ContainsKey(TKey key) => map.ContainsKey(key);

    public bool Contains(KeyValuePair<TKey, TValue> item) => Pairs.Contains(item);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => Pairs.CopyTo(array, arrayIndex);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => map.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void Announce(NotifyCollectionChangedEventArgs change)
    {
        RaisePropertyChanged(new(nameof(Count)), new("Item[]"), new(nameof(Keys)), new(nameof(Values)));
        // RaisePropertyChanged logs a failing handler, whereas an exception from a handler here
        // reaches the caller, with the map already changed.
        CollectionChanged?.Invoke(this, change);
    }
}
