namespace Hatchguard.Platform;

/// <summary>Storage for a static property that belongs to the running engine, so that no two runs share it.</summary>
/// <example><c>private static readonly PerRun&lt;List&lt;Foo&gt;&gt; cache = new(() => []);</c></example>
public sealed class PerRun<T>(Func<T> makeFirstValue)
{
    private readonly int slot = PerRunSlots.Reserve();

    public ref T Value
    {
        get
        {
            var slots = Engine.Current.Slots;
            if (slots[slot] is not Cell cell)
                slots[slot] = cell = new Cell { Value = makeFirstValue() };
            return ref cell.Value;
        }
    }

    private sealed class Cell
    {
        public required T Value;
    }
}

/// <summary>One engine's values of all <see cref="PerRun{T}"/> slots.</summary>
internal sealed class PerRunSlots
{
    private static int reserved;
    private object?[] cells = [];

    public object? this[int slot]
    {
        get => slot < cells.Length ? cells[slot] : null;
        set
        {
            if (slot >= cells.Length)
                Array.Resize(ref cells, 2 * slot + 1);
            cells[slot] = value;
        }
    }

    public static int Reserve() => Interlocked.Increment(ref reserved) - 1;
}
